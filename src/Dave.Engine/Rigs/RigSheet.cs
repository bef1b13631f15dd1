using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Dave.Engine;

/// <summary>Cuts a rig's parts out of its SVG sheets, each when it is first drawn.</summary>
/// <param name="addresses">The rig's own comes last: a later sheet's elements replace those of the same id.</param>
internal sealed partial class RigSheet(IEnumerable<string> addresses)
{
    private readonly Dictionary<(string Id, string Skin), RigPart?> parts = [];
    private readonly Dictionary<string, RigPart> partsByMarkup = [];

    private Dictionary<string, XElement> Elements =>
        field ??= ElementsOf(addresses.Select(address => $"art/{address}.svg").Where(Content.HasFile).Select(Content.ReadText));

    /// <summary>Null where no sheet has the part: a shared rig may have slots that only some figures fill.</summary>
    public RigPart? Part(string id, RigSkin skin)
    {
        if (!parts.TryGetValue((id, skin.Name), out var part))
            parts[(id, skin.Name)] = part = Cut(skin.Changes.GetValueOrDefault(id, id), skin);
        return part;
    }

    /// <summary>The document of one part alone, as a skin colours it; null where the sheets have no such part.</summary>
    internal static string? MarkupOf(Dictionary<string, XElement> elements, string id, RigSkin skin)
    {
        if (!elements.TryGetValue(id, out var element))
            return null;

        var sheet = element.AncestorsAndSelf().Last();
        var definitions = new XElement(sheet.Name.Namespace + "defs", UsedBy(elements, element));
        string svg = new XElement(sheet.Name, sheet.Attributes(), definitions, element).ToString();
        return HashName().Replace(svg, match => skin.Changes.GetValueOrDefault(match.Value, match.Value));
    }

    /// <summary>The elements of the sheets by id.</summary>
    internal static Dictionary<string, XElement> ElementsOf(IEnumerable<string> sheets)
    {
        var elements = new Dictionary<string, XElement>();
        foreach (var element in sheets.SelectMany(sheet => XElement.Parse(sheet).Descendants()))
        {
            if (element.Attribute("id") is { } id)
                elements[id.Value] = element;
        }

        return elements;
    }

    /// <summary>The gradients, clips and shapes outside a part that it refers to, directly or through one another.</summary>
    private static List<XElement> UsedBy(Dictionary<string, XElement> elements, XElement part)
    {
        List<XElement> used = [part];
        for (int i = 0; i < used.Count; i++)
        {
            foreach (Match name in HashName().Matches(used[i].ToString()))
            {
                if (elements.TryGetValue(name.Value[1..], out var target) && !target.AncestorsAndSelf().Any(used.Contains))
                    used.Add(target);
            }
        }

        return used[1..];
    }

    private RigPart? Cut(string id, RigSkin skin)
    {
        if (MarkupOf(Elements, id, skin) is not { } svg)
            return null;

        // Skins share the parts that they leave alone.
        if (!partsByMarkup.TryGetValue(svg, out var part))
            partsByMarkup[svg] = part = RigPart.FromSvg(svg);
        return part;
    }

    /// <summary>A colour, or a reference to an id.</summary>
    [GeneratedRegex(@"#[\w-]+")]
    private static partial Regex HashName();
}

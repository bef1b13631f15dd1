using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Dave.Engine;

/// <summary>Cuts a rig's parts out of its SVG sheets, each when it is first drawn.</summary>
/// <param name="addresses">The rig's own comes last: a later sheet's elements replace those of the same id.</param>
internal sealed partial class RigSheet(IEnumerable<string> addresses)
{
    private readonly Dictionary<(string Id, string Skin), RigPart?> parts = [];
    private readonly Dictionary<string, RigPart> partsByMarkup = [];

    private Dictionary<string, XElement> Elements => field ??= ReadElements();

    /// <summary>Null where no sheet has the part: a shared rig may have slots that only some figures fill.</summary>
    public RigPart? Part(string id, RigSkin skin)
    {
        if (!parts.TryGetValue((id, skin.Name), out var part))
            parts[(id, skin.Name)] = part = Cut(skin.Changes.GetValueOrDefault(id, id), skin);
        return part;
    }

    private Dictionary<string, XElement> ReadElements()
    {
        var elements = new Dictionary<string, XElement>();
        var paths = addresses.Select(address => $"art/{address}.svg").Where(Content.HasFile);
        foreach (var element in paths.SelectMany(path => XElement.Parse(Content.ReadText(path)).Descendants()))
        {
            if (element.Attribute("id") is { } id)
                elements[id.Value] = element;
        }

        return elements;
    }

    private RigPart? Cut(string id, RigSkin skin)
    {
        if (!Elements.TryGetValue(id, out var element))
            return null;

        var sheet = element.AncestorsAndSelf().Last();
        var definitions = new XElement(sheet.Name.Namespace + "defs", UsedBy(element));
        string svg = new XElement(sheet.Name, sheet.Attributes(), definitions, element).ToString();
        svg = HashName().Replace(svg, match => skin.Changes.GetValueOrDefault(match.Value, match.Value));

        // Skins share the parts that they leave alone.
        if (!partsByMarkup.TryGetValue(svg, out var part))
            partsByMarkup[svg] = part = RigPart.FromSvg(svg);
        return part;
    }

    /// <summary>The gradients, clips and shapes outside a part that it refers to, directly or through one another.</summary>
    private List<XElement> UsedBy(XElement part)
    {
        List<XElement> used = [part];
        for (int i = 0; i < used.Count; i++)
        {
            foreach (Match name in HashName().Matches(used[i].ToString()))
            {
                if (Elements.TryGetValue(name.Value[1..], out var target) && !target.AncestorsAndSelf().Any(used.Contains))
                    used.Add(target);
            }
        }

        return used[1..];
    }

    /// <summary>A colour, or a reference to an id.</summary>
    [GeneratedRegex(@"#[\w-]+")]
    private static partial Regex HashName();
}

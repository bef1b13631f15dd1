/*
 * Turns a rig's JSON into a Rig in two stages. Include follows "extends" to the farthest ancestor
 * and merges the files from there down, so that a file overrides what it extends; Build then reads
 * the merged tree. Names are resolved against what has already been read, which fixes the order:
 * bones before pose and slots, slots before animations, animations before "always". The fields
 * fill up on the way, so Read makes a new reader for each rig.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Dave.Engine;

/// <summary>Builds a rig from its file and those that it extends. The form is described in docs/rigs.md.</summary>
internal sealed class RigReader
{
    private const string RootBone = "root";
    private const string DefaultSkin = "default";

    private static readonly JsonDocumentOptions Lenient = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    private readonly Func<string, string> readFile;
    private readonly JsonObject file = [];
    /// <summary>
    /// The farthest ancestor comes first and the rig itself last, the order in which RigSheet lets
    /// later sheets replace earlier ones.
    /// </summary>
    private readonly List<string> lineage = [];
    /// <summary>
    /// The root is there from the start, at index 0, so that the first bone of a file has a parent
    /// to name.
    /// </summary>
    private readonly List<RigBone> bones = [new(RootBone, Parent: -1, Vector2.Zero, BonePose.Rest)];
    private readonly List<RigSlot> slots = [];
    private readonly Dictionary<string, RigAnimation> animations = [];

    private RigReader(Func<string, string> readFile) => this.readFile = readFile;

    /// <param name="readFile">Gives the text at a path; by default the content's.</param>
    /// <exception cref="InvalidDataException">A file is malformed.</exception>
    public static Rig Read(string address, Func<string, string>? readFile = null)
    {
        try
        {
            var reader = new RigReader(readFile ?? Content.ReadText);
            reader.Include(address);
            return reader.Build(address);
        }
        catch (Exception e) when (e is FormatException or JsonException or InvalidOperationException or ArgumentException)
        {
            // Gives malformed input one exception type that names the rig; others, such as an
            // IOException from readFile, pass through unchanged.
            throw new InvalidDataException($"Rig \"{address}\": {e.Message}", e);
        }
    }

    private static void Merge(JsonObject into, JsonObject from)
    {
        foreach (var (key, value) in from)
        {
            // Only two objects merge key by key; any other value, null included, replaces the
            // inherited one whole. The clone is needed because a JsonNode can have only one
            // parent.
            if (into[key] is JsonObject inherited && value is JsonObject own)
                Merge(inherited, own);
            else
                into[key] = value?.DeepClone();
        }
    }

    private static IEnumerable<(string Key, string Text)> Entries(JsonNode? node) =>
        (node?.AsObject() ?? []).Select(entry => (entry.Key, $"{entry.Value}"));

    private static IEnumerable<string> Items(JsonNode? node) => (node?.AsArray() ?? []).Select(item => $"{item}");

    private static int Found(int index, string kind, string name) =>
        index >= 0 ? index : throw new FormatException($"There is no {kind} \"{name}\".");

    private void Include(string address)
    {
        if (lineage.Contains(address))
            throw new FormatException($"\"{address}\" extends itself.");

        // Recorded before the parent is read, so that a circle of files is caught instead of
        // recursing without end.
        lineage.Insert(0, address);
        var own = JsonNode.Parse(readFile(Rig.PathOf(address)), documentOptions: Lenient)?.AsObject() ?? [];
        if (own["extends"] is { } parent)
            Include(parent.ToString());

        Merge(file, own);
    }

    private Rig Build(string address)
    {
        foreach (var (name, text) in Entries(file["bones"]))
        {
            // Bone searches only the bones added so far, so a parent must be written before its
            // children; RigPose relies on that order.
            bones.Add(text.Split(' ') is [var parent, var x, var y]
                ? new(name, Bone(parent), new(Timeline.Number(x), Timeline.Number(y)), BonePose.Rest)
                : throw new FormatException($"The bone \"{name}\" must read \"PARENT X Y\"."));
        }

        foreach (var (target, text) in Entries(file["pose"]))
        {
            var (bone, channel) = Channel(target);
            // Adds to the setup, so channels of one bone combine: "arm.x" 5 and "arm.y" 3 give the
            // offset (5, 3).
            bones[bone] = bones[bone] with { Setup = bones[bone].Setup.Plus(BonePose.Of(channel, Timeline.Number(text))) };
        }

        slots.AddRange(Items(file["slots"]).Select(ReadSlot));
        // Stored one at a time, so that "with" can name only animations written earlier.
        foreach (var (name, animation) in file["animations"]?.AsObject() ?? [])
            animations[name] = ReadAnimation(name, animation?.AsObject() ?? []);

        // Without "skins" there is still one skin, which changes nothing.
        var skins = file["skins"]?.AsObject() ?? new() { [DefaultSkin] = null };
        return new Rig(
            address,
            [.. bones],
            [.. slots],
            [.. skins.Select(skin => new RigSkin(skin.Key, Entries(skin.Value).ToDictionary()))],
            animations,
            [.. Items(file["always"]).Select(Animation)],
            new RigSheet(lineage));
    }

    /// <summary>Reads "NAME@BONE=PART", where the bone and the part default to the name.</summary>
    private RigSlot ReadSlot(string text)
    {
        // "hand@arm=fist" gives slot hand on bone arm showing fist; plain "arm" gives arm for all
        // three, as place[^1] is then place[0].
        var sides = text.Split('=');
        var place = sides[0].Split('@');
        return new(place[0], Bone(place[^1]), sides.Length > 1 ? sides[1] : place[0]);
    }

    private RigAnimation ReadAnimation(string name, JsonObject json)
    {
        var included = Items(json["with"]).Select(Animation).ToList();
        // Its own duration wins, then the longest included one: 1 and 2 give 2. With neither it is
        // 0, which is refused.
        float duration = (float?)json["duration"] ?? included.Select(other => other.Duration).DefaultIfEmpty().Max();
        if (duration <= 0)
            throw new FormatException($"The animation \"{name}\" needs a duration.");

        var moves = included.SelectMany(other => other.Moves).ToList();
        // Included entries go first, so that where both set a slot, the animation's own switch is
        // applied last and wins; moves add up instead. Included events are not taken over.
        var switches = included.SelectMany(other => other.Switches).ToList();
        foreach (var (target, keys) in Entries(json).Where(entry => entry.Key is not ("duration" or "with" or "events")))
        {
            // A dot marks a bone's channel, as in "arm.rotate"; a key without one must name a
            // slot.
            if (target.Contains('.'))
            {
                var (bone, channel) = Channel(target);
                moves.Add((bone, channel, Timeline.OfNumbers(keys, duration)));
            }
            else
                switches.Add((Found(slots.FindIndex(s => s.Name == target), "slot", target), Timeline.OfNames(keys, duration)));
        }

        var events = json["events"] is { } text ? Timeline.OfNames(text.ToString(), duration).Keys : [];
        return new(name, duration, [.. moves], [.. switches], events);
    }

    private int Bone(string name) => Found(bones.FindIndex(bone => bone.Name == name), "bone", name);

    private RigAnimation Animation(string name) =>
        animations.GetValueOrDefault(name)
        ?? throw new FormatException($"The animation \"{name}\" is used before it is written.");

    private (int Bone, BoneChannel Channel) Channel(string target) =>
        target.Split('.') is [var bone, var name] && Enum.TryParse(name, ignoreCase: true, out BoneChannel channel)
            ? (Bone(bone), channel)
            : throw new FormatException($"\"{target}\" is no channel of a bone.");
}

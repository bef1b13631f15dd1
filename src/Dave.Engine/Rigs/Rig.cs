namespace Dave.Engine;

/// <summary>A joint that parts hang on. Its pivot is in the sheet's coordinates, and its parent comes before it.</summary>
internal sealed record RigBone(string Name, int Parent, Vector2 Pivot, BonePose Setup);

/// <summary>A place in the drawing order that shows one part at a time.</summary>
internal sealed record RigSlot(string Name, int Bone, string Part);

/// <summary>A look: each change replaces a part by another, or, where it starts with '#', a colour or gradient.</summary>
internal sealed record RigSkin(string Name, IReadOnlyDictionary<string, string> Changes);

/// <summary>The bones, slots, skins, animations and art that all skeletons of one figure share.</summary>
internal sealed record Rig(
    string Address,
    RigBone[] Bones,
    RigSlot[] Slots,
    RigSkin[] Skins,
    IReadOnlyDictionary<string, RigAnimation> Animations,
    RigAnimation[] Always,
    RigSheet Sheet)
{
    public static Rig Load(string address) => Content.Load(PathOf(address), _ => RigReader.Read(address));

    public static string PathOf(string address) => $"rigs/{address}.json";

    public RigAnimation Animation(string name) =>
        Animations.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"The rig {Address} has no animation \"{name}\".");

    public RigSkin Skin(string name) =>
        Array.Find(Skins, skin => skin.Name == name)
        ?? throw new KeyNotFoundException($"The rig {Address} has no skin \"{name}\".");
}

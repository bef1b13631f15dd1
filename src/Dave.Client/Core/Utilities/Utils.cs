namespace Dave.Client;

/// <summary>The toolbox that every feature shares: the server's clock, texts of dates and durations, and small helpers.</summary>
public static partial class Utils
{
    public static bool IsServerInitialized() => SfsManager.Instance is not null;

    public static void Print(params object?[] values) => Log.Info(string.Join(" : ", values));

    public static T ParseEnum<T>(string? name) where T : struct, Enum => EnumUtils.ParseEnum<T>(name);

    public static ItemType GetItemType(string name) => ParseEnum<ItemType>(name);

    public static string ItemTypeToString(ItemType type) => type.ToString();

    /// <summary>Whether an item of this type is an amount rather than an object.</summary>
    public static bool IsCurrency(ItemType type) => type is ItemType.coin or ItemType.gem or ItemType.battlepass
        or ItemType.boardshard or ItemType.medal or ItemType.star or ItemType.plinkocoin;

    /// <summary>Whether this type is shown as a model, which arrives a frame after it is asked for.</summary>
    public static bool LoadsByCoroutine(ItemType type) => type is ItemType.dice or ItemType.seed;

    public static bool ItemInShop(DaveItem item) => CosmeticData.Of(item)?.InShop ?? false;

    /// <summary>Maps a value from one range to another, without leaving the second.</summary>
    public static float Remap(float input, float inMin, float inMax, float outMin, float outMax) =>
        inMin == inMax ? outMin : float.Lerp(outMin, outMax, Math.Clamp((input - inMin) / (inMax - inMin), 0, 1));

    public static T GetRandom<T>(IReadOnlyList<T> list) => Rng.Pick(list);

    public static T GetRandom<T>() where T : struct, Enum => GetRandom(Enum.GetValues<T>());
}

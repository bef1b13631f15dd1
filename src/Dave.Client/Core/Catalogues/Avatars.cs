namespace Dave.Client;

/// <summary>The catalogue of avatars, by id.</summary>
public sealed class Avatars
{
    private static Avatars? instance;

    private Avatars()
    {
        AvatarsData = Statics.Required(Statics.AvatarsData).Select(row => new AvatarData(row)).ToDictionary(avatar => avatar.Id);
    }

    public static Avatars Instance => instance ??= new();

    public IReadOnlyDictionary<int, AvatarData> AvatarsData { get; }

    public static void ResetData() => instance = null;
}

/// <summary>One avatar of the catalogue.</summary>
public sealed class AvatarData(SfsObject row) : CosmeticData(row)
{
    /// <summary>Whether every player owns it.</summary>
    public bool IsDefault { get; } = row.GetFlag("isDefault");
}

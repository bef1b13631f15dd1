namespace Dave.Client;

/// <summary>The pictures of items, by id. An id that the content lacks gives null, and its image stays empty.</summary>
public static class VelkoSprites
{
    private const string avatarAddressPrefix = "Sprites/Avatars/Avatar";
    private const string bordersAddressPrefix = "Sprites/Borders/Border";
    private const string bioAddressPrefix = "Sprites/Bios/Bio";
    private const string seedBioAddressPrefix = "Sprites/SeedBios/SeedBio";
    private const string irlAddressPrefix = "Sprites/Irls/Irl";
    private const string levelAddressPrefix = "Sprites/Levels/Level";
    private const int LevelBadges = 20;

    // Outside a match the player wears the first seat's colour, but an illustrated ring shows there as the shop sells it.
    private static readonly RingMaterial[] BorderMaterials =
    [
        .. BoardTools.Seats.Select(seat => (seat, tone: Tone.OfSeat(seat)))
            .Select(pair => new RingMaterial(Color.Lerp(pair.tone.Light, pair.tone.Main, 0.6f), recolours: pair.seat > 1)),
    ];

    private static int bioCount;

    public static Sprite? GetAvatarSprite(int index) => LoadSprite(avatarAddressPrefix + index);

    public static Sprite? GetAvatarBorderSprite(int index) => LoadSprite(bordersAddressPrefix + index);

    public static Sprite? GetBioSprite(int index) => LoadSprite(bioAddressPrefix + index);

    public static Sprite? GetSeedSprite(int seedId) => LoadSprite(seedBioAddressPrefix + seedId);

    public static Sprite? GetIrlSprite(int index) => LoadSprite(irlAddressPrefix + index);

    /// <summary>Other players' levels come from the server, so a level without a badge gets the nearest.</summary>
    public static Sprite GetLevelSprite(int level) => Content.Sprite(levelAddressPrefix + Math.Clamp(level, 1, LevelBadges));

    /// <summary>The material that a seat, counted from 0, gives to rings.</summary>
    public static RingMaterial GetBorderMaterial(int index)
    {
        if (index >= 0 && index < BorderMaterials.Length)
            return BorderMaterials[index];

        Log.Error($"Color index {index} is not valid");
        return RingMaterial.Plain;
    }

    /// <summary>The picture of a currency or of the booster; null for any other type.</summary>
    public static Sprite? GetRewardSprite(ItemType itemType) =>
        GetRewardIcon(itemType) is { } icon ? Ui.SpriteOf(icon) : null;

    /// <summary>The number of bio pictures, which are numbered from 0.</summary>
    public static int GetBioCount() => bioCount;

    public static void CalculateSpriteCounts() => bioCount = Content.List("art/" + bioAddressPrefix).Count();

    private static Icon? GetRewardIcon(ItemType itemType) => itemType switch
    {
        ItemType.coin => Icon.Coin,
        ItemType.gem => Icon.Gem,
        ItemType.battlepass => Icon.Pass,
        ItemType.boardshard => Icon.Shard,
        ItemType.medal => Icon.Medal,
        ItemType.star => Icon.Star,
        ItemType.plinkocoin => Icon.PlinkoCoin,
        ItemType.booster => Icon.Booster,
        _ => null,
    };

    private static Sprite? LoadSprite(string address) => Content.Exists(address) ? Content.Sprite(address) : null;
}

namespace Dave.Client;

/// <summary>Gives the menu's dice and seeds, and the stickers, their content addresses. All idle from the start.</summary>
public static class ItemModels
{
    public const string DicePrefix = "Dices/Menu/Dice";
    public const string SeedPrefix = "Seeds/Menu/Seed";

    /// <summary>The side of the square that each model is centred in.</summary>
    public const float Size = 280;

    private const int FirstSpecialSeed = 10;

    public static void Register()
    {
        RegisterAll(DicePrefix, id => $"art/Dices/Faces/Dice{id}/1.svg", id => new DiceUi(id));
        RegisterAll(SeedPrefix, id => $"rigs/Seeds/Seed{id}.json", CreateSeed);
        RegisterAll(Stickers.StickerPrefabsAddressPrefix, id => $"rigs/Stickers/Sticker{id}.json", id => new StickerUi(id));
    }

    private static SeedUi CreateSeed(int id) => id >= FirstSpecialSeed ? new SpecialSeedUi(id) : new SeedUi(id);

    /// <summary>Registers the ids from 1 for as long as the content has their files.</summary>
    public static void RegisterAll(string prefix, Func<int, string> fileOf, Func<int, IElement> build)
    {
        foreach (var id in Enumerable.InfiniteSequence(1, 1).TakeWhile(id => Content.HasFile(fileOf(id))))
            Content.Register(prefix + id, () => build(id));
    }
}

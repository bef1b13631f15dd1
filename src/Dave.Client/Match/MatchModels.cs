namespace Dave.Client;

/// <summary>The seeds and dice of a match, by their content addresses.</summary>
public static class MatchModels
{
    public const string SeedPrefix = "Seeds/Game/Seed";
    public const string DicePrefix = "Dices/Game/Dice";

    /// <summary>The model that stands in for one that this version of the game does not have.</summary>
    public const byte DefaultId = 1;

    public static void Register()
    {
        ItemModels.RegisterAll(SeedPrefix, id => $"rigs/Seeds/Seed{id}.json", id => new Seed(id));
        ItemModels.RegisterAll(DicePrefix, id => $"art/Dices/Faces/Dice{id}/1.svg", id => new Tos(id));
    }

    public static Seed CreateSeed(byte dbId, IElement parent) => Create<Seed>(SeedPrefix, dbId, parent);

    public static Tos CreateDice(byte diceId, IElement parent) => Create<Tos>(DicePrefix, diceId, parent);

    private static T Create<T>(string prefix, byte id, IElement parent)
        where T : Component =>
        Content.Instantiate(prefix + (Content.Exists(prefix + id) ? id : DefaultId), parent).FindAll<T>().First();
}

/*
 * Builds the dice records from the server rows on the first use of Instance and keeps them until
 * ResetData.
 */
namespace Dave.Client;

/// <summary>The catalogue of dice, by id.</summary>
public sealed class Dices
{
    private static Dices? instance;

    private Dices()
    {
        DicesData = Statics.Required(Statics.DicesData).Select(row => new DiceData(row)).ToDictionary(dice => dice.Id);
        // The rows are dropped once converted, so after ResetData they must be supplied again
        // before Instance is used.
        Statics.DicesData = null;
    }

    public static Dices Instance => instance ??= new();

    public IReadOnlyDictionary<int, DiceData> DicesData { get; }

    public static void ResetData() => instance = null;
}

/// <summary>One dice of the catalogue.</summary>
public sealed class DiceData(SfsObject row) : CosmeticData(row)
{
    public string Title { get; } = MultiLanguage.Get($"diceTitle{row.GetInt("id")}");
}

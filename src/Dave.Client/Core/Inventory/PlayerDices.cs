/*
 * Keeps owned dice ids in a list read from the login rows on first use; later additions change
 * only this list.
 */
namespace Dave.Client;

/// <summary>The ids of the dice that the player owns.</summary>
public sealed class PlayerDices
{
    private static PlayerDices? instance;

    private PlayerDices()
    {
        dices = [.. Statics.Required(Statics.PlayerDices).Select(row => row.GetInt("diceId"))];
        // Cleared after reading, so a rebuild after ResetData needs new rows.
        Statics.PlayerDices = null;
    }

    public static PlayerDices Instance => instance ??= new();

    public List<int> dices { get; }

    public static void ResetData() => instance = null;

    public bool HasDice(int diceId) => dices.Contains(diceId);

    public void AddDice(int diceId) => dices.Add(diceId);
}

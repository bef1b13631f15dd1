/*
 * Gives the profile one shape for its figures, whether Own takes them from local player data or
 * Read takes them from a server reply.
 */
namespace Dave.Client;

/// <summary>The cups, the record and the deck that a profile shows.</summary>
public sealed record ProfileFigures(
    int Cup, int MaxCup, int Wins4, int Wins2, int Games4, int Games2, int DiceId, IReadOnlyList<int> Seeds)
{
    /// <summary>
    /// Builds a new record at each access, so one already handed out does not follow later changes.
    /// </summary>
    public static ProfileFigures Own => new(
        PlayerData.Cup, PlayerData.MaxCup, PlayerData.Wins4, PlayerData.Wins2, PlayerData.Games4, PlayerData.Games2,
        PlayerDeck.Instance.Dice, PlayerDeck.Instance.Seeds);

    public static ProfileFigures Read(SfsObject reply)
    {
        var deck = reply.GetObject("deck");
        // The keys wins and games are the four-player figures. Neighbouring arguments are all int,
        // so the compiler would not notice a swap.
        return new ProfileFigures(
            reply.GetInt("cup"), reply.GetInt("maxCup"), reply.GetInt("wins"), reply.GetInt("wins2"),
            reply.GetInt("games"), reply.GetInt("games2"),
            deck.GetInt("diceId"), [deck.GetInt("seedId1"), deck.GetInt("seedId2"), deck.GetInt("seedId3")]);
    }
}

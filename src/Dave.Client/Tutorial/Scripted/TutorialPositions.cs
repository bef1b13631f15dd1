namespace Dave.Client;

/// <summary>The two positions of the scripted match, as match data.</summary>
public static class TutorialPositions
{
    /// <summary>The opponent's seed that stands right behind the player's last one.</summary>
    public const byte Pursuer = 5;

    private const byte PlayerSeat = TutorialManager.PlayerSeat;
    private const byte OpponentSeat = 3;

    /// <summary>The player alone, with all seeds in the holder.</summary>
    public static SfsObject First() =>
        Data(BoardState.AtStart([(PlayerSeat, PlayerDeck.Instance.GetSeedsByte())]), Row(PlayerSeat, "offlinePlayer", stars: 0));

    /// <summary>Two seeds are home, and the third is a 2 away from the square between them.</summary>
    public static SfsObject Second()
    {
        byte[] deck = PlayerDeck.Instance.GetSeedsByte();
        var board = new BoardState(
        [
            new(1, PlayerSeat, SquareId: 10, deck[0]),
            new(2, PlayerSeat, SquareId: 41, deck[1]),
            new(3, PlayerSeat, SquareId: 43, deck[2]),
            new(4, OpponentSeat, SquareId: 48),
            new(Pursuer, OpponentSeat, SquareId: 9),
            new(6, OpponentSeat, SquareId: 36),
        ]);
        return Data(board, Row(PlayerSeat, "offlinePlayer", stars: 2), Row(OpponentSeat, "opponent", stars: 1));
    }

    private static SfsObject Data(BoardState board, params SfsObject[] players) =>
        OfflineMatchData.Of(board, players, firstTurn: PlayerSeat);

    private static SfsObject Row(byte seat, string nameKey, int stars) => OfflineMatchData.PlayerRow(seat, seat != PlayerSeat)
        .PutString("pName", MultiLanguage.Get(nameKey))
        .PutByte("diceId", MatchModels.DefaultId)
        .PutInt("starCount", stars);
}

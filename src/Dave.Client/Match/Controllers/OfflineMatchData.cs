namespace Dave.Client;

/// <summary>
/// The start and the result of an offline match, in the shape in which the server sends those of an online one.
/// </summary>
public static class OfflineMatchData
{
    /// <summary>The board that an offline result names, whichever was played on.</summary>
    public const int BoardId = 1;

    /// <summary>The seats of a match that the menu has not set up.</summary>
    public static SfsArray AgainstOneBot => [Seat(1, isBot: false), Seat(3, isBot: true)];

    /// <summary>One row of a set-up.</summary>
    public static SfsObject Seat(int index, bool isBot) => new SfsObject().PutInt("index", index).PutBool("isBot", isBot);

    /// <param name="setUp">An "index" and an "isBot" for each seat.</param>
    public static SfsObject Start(SfsArray setUp)
    {
        byte[] seats = [.. setUp.Select(row => (byte)row.GetInt("index"))];
        byte[] deck = [.. Enumerable.Repeat(MatchModels.DefaultId, BoardTools.SeedsPerSeat)];
        var players = setUp.Zip(seats, (row, seat) => PlayerRow(seat, row.GetBool("isBot")));
        return Of(BoardState.AtStart(seats.Select(seat => (seat, deck))), players, firstTurn: Rng.Pick(seats));
    }

    public static SfsObject Of(BoardState board, IEnumerable<SfsObject> players, byte firstTurn) => board.WriteTo(new SfsObject()
        .PutArray("players", [.. players])
        .PutLong("changeTurnTime", (long)(Time.Now * TimeSpan.MillisecondsPerSecond))
        .PutByte("currentTurn", firstTurn));

    public static SfsObject End(IEnumerable<Player> players, BoardState board)
    {
        var ranking = players.OrderByDescending(player => board.GetStarCount(player.Index)).ToList();
        var mode = ranking.Count == BoardTools.SeatCount ? GameModeByCount.FourPlayer : GameModeByCount.TwoPlayer;
        return new SfsObject()
            .PutArray("players", [.. ranking.Select(ResultRow)])
            .PutByte("winnerIndex", ranking[0].Index)
            .PutBool("winnerIsBot", ranking[0].IsBot)
            .PutBool("friendly", true)
            .PutByte("gameMode", (byte)mode)
            .PutBool("forceFinish", false);

        SfsObject ResultRow(Player player, int position) => new SfsObject()
            .PutInt("rank", position + 1)
            .PutInt("level", player.Level)
            .PutInt("avId", player.AvatarId)
            .PutByte("index", player.Index)
            .PutString("pName", player.PlayerName)
            .PutInt("boardId", BoardId)
            .PutInt("star", board.GetStarCount(player.Index));
    }

    public static SfsObject PlayerRow(byte seat, bool isBot) => new SfsObject()
        .PutInt("id", seat)
        .PutByte("index", seat)
        .PutBool("isBot", isBot)
        .PutByte("diceId", (byte)PlayerDeck.Instance.Dice)
        .PutString("pName", MultiLanguage.Get($"offlinePlayer{seat}"))
        .PutInt("avId", PlayerData.AvatarId)
        .PutInt("avBoId", PlayerData.AvatarBorderId)
        .PutInt("level", PlayerData.Level)
        .PutByteArray("seedDbIds", PlayerDeck.Instance.GetSeedsByte());
}

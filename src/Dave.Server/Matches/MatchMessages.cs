/*
 * Builds the messages from the live state of a match and its seats, without changing that state
 * itself. Each message makes one row for each seat, starting from the few fields that all rows
 * share and adding what its own moment needs. Features add their fields through the match's
 * listeners, to the game data and its rows and to the rows of the result, but not to the message
 * for a found match.
 */
namespace Dave.Server;

/// <summary>The descriptions of a whole match that clients get: when it is found, when they load it, and at its end.</summary>
internal static class MatchMessages
{
    private const int NoBooster = 1;
    private const float RevealDelay = 0.3f;

    public static SfsObject Found(Match match) => Reply.Done()
        .PutInt("gameMode", (int)match.Kind.Mode)
        .PutInt("playerCount", match.Seats.Count)
        .PutFloat("Delay", RevealDelay)
        .PutArray("players", [.. match.Seats.Select(FoundRow)]);

    public static SfsObject GameData(Seat viewer)
    {
        var match = viewer.Match;
        // With no current turn the index is 0, which is no seat, because Match numbers seats from
        // 1. Match.Arrive builds this data before it may start the match, so the last person to
        // load can get 0 here and then hears of the start from StartGame.
        var data = match.Board.WriteTo(new SfsObject())
            .PutByte("gameMode", (byte)match.Kind.Mode)
            .PutByte("currentTurn", match.Turns.Current?.Index ?? 0)
            .PutLong("changeTurnTime", match.Turns.StartedAt)
            .PutArray("players", [.. match.Seats.Select(PlayerRow)])
            .PutInt("gameLogId", match.Id)
            .PutInt("roomId", match.Id);
        // Runs once the players array is filled, rows and their hooks included. Only this step
        // depends on the viewer; the fields above are the same for whoever asks.
        foreach (var listener in match.Listeners)
            listener.FillGameData(viewer, data);
        return data;
    }

    /// <summary>
    /// Expects settled outcomes: Match.Finish settles the seats still playing first, so the
    /// listeners' OnSeatFinished has run before the player's counters are read here.
    /// </summary>
    public static SfsObject Result(Seat winner, bool isForced)
    {
        var match = winner.Match;
        var stakes = match.Server.Get<StakesFeature>().Of(match.Kind);
        // False sorts before true, so the winner comes first, then those who stayed, then those
        // who left, each group by stars. If the winner has 3 stars, one who left has 9 and one who
        // stayed has 2, the one who stayed is second and the one who left is third. Equal seats
        // keep their seat order.
        var ranking = match.Seats
            .OrderBy(seat => seat != winner).ThenBy(seat => seat.HasLeft).ThenByDescending(seat => seat.Stars);
        return new SfsObject()
            .PutArray("players", [.. ranking.Select((seat, place) => ResultRow(seat, place + 1, stakes))])
            .PutByte("winnerIndex", winner.Index)
            .PutBool("friendly", match.Kind.IsFriendly)
            .PutBool("forceFinish", isForced)
            .PutByte("gameMode", (byte)match.Kind.Mode)
            .PutInt("winCoin", stakes.WinCoins)
            .PutInt("winCup", stakes.WinCups)
            .PutInt("medalCount", stakes.Medals);
    }

    /// <summary>
    /// Holds only fields whose keys agree in all three messages. The avatar, for one, goes out as
    /// avatarId when a match is found but as avId later, so each message adds its own.
    /// </summary>
    private static SfsObject Row(Seat seat) => new SfsObject()
        .PutByte("index", seat.Index)
        .PutInt("id", seat.Contender.Id)
        .PutString("pName", seat.Contender.Name)
        .PutBool("hasPass", seat.Contender.HasPass);

    private static SfsObject FoundRow(Seat seat) => Row(seat)
        .PutByteArray("seedDbIds", seat.Contender.Deck)
        .PutInt("avatarId", seat.Contender.AvatarId)
        .PutInt("avatarCircleId", seat.Contender.RingId);

    private static SfsObject PlayerRow(Seat seat)
    {
        var (match, contender) = (seat.Match, seat.Contender);
        // A seat that dropped and then left keeps its DisconnectedAt, so isDisconnected also asks
        // that it is still playing; such a seat shows as left.
        var row = Row(seat)
            .PutInt("level", contender.Level)
            .PutBool("isBot", seat.IsBot)
            .PutByte("diceId", contender.DiceId)
            .PutByteArray("seedDbIds", contender.Deck)
            .PutInt("starCount", seat.Stars)
            .PutInt("avId", contender.AvatarId)
            .PutInt("avBoId", contender.RingId)
            .PutBool("isLeft", seat.HasLeft)
            .PutBool("isDisconnected", seat is { IsPlaying: true, DisconnectedAt: not null })
            .PutLong("lastDisconnectTime", seat.DisconnectedAt ?? 0)
            .PutByte("life", (byte)seat.Lives)
            .PutByte("reRollAttempts", seat.ReRolls)
            .PutInt("reRollStartingCost", match.Turns.ReRollPrice(seat).Value)
            .PutInt("reRollCostIncrement", match.Server.Values.ReRollCostIncrement)
            .PutInt("reRollMaxCost", match.Settings.ReRollMaxCost)
            .PutInt("maxReRolls", match.Settings.MaxReRolls)
            .PutInt("tournamentId", MatchKind.NoTournament)
            .PutInt("tournamentScore", 0)
            .PutInt("booster", NoBooster);
        foreach (var listener in match.Listeners)
            listener.FillPlayerRow(seat, row);
        return row;
    }

    private static SfsObject ResultRow(Seat seat, int rank, Stakes stakes)
    {
        var row = Row(seat)
            .PutInt("rank", rank)
            .PutInt("boardId", seat.Match.Kind.BoardId)
            .PutInt("level", seat.Contender.Level)
            .PutInt("avId", seat.Contender.AvatarId)
            .PutInt("star", seat.Stars);
        // The nested pattern also requires an account, so a bot that wins gets no counters.
        if (seat is { Outcome: Outcome.Won, Account.Player: var player })
        {
            // This mode names the counter that the win goes to, so the guided match gives its number of seats.
            var mode = seat.Match.Seats.Count == BoardTools.SeatCount ? GameModeByCount.FourPlayer : GameModeByCount.TwoPlayer;
            // This gameMode belongs to the row and may differ from the one beside the players
            // array, which is the mode of the match's kind.
            row.PutInt("winnerCup", player.Cups)
                .PutInt("winnerDailyCup", player.DailyCups)
                .PutInt("winnerWeeklyCup", player.WeeklyCups)
                .PutByte("gameMode", (byte)mode)
                .PutInt("medalCount", stakes.Medals);
        }

        foreach (var listener in seat.Match.Listeners)
            listener.FillResultRow(seat, row);
        return row;
    }
}

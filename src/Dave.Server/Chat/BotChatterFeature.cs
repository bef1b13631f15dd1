namespace Dave.Server;

/// <summary>Lets bots greet, gloat, grumble and answer now and then, with the phrases and stickers that players have.</summary>
public sealed class BotChatterFeature(GameServer server) : Feature(server), IMatchListener
{
    private const float ThinkingSeconds = 2;

    /// <summary>A bot's move is pushed before the clients act out its roll.</summary>
    private const float BotTurnSeconds = 2.5f;

    private readonly ChatterTables tables = Table.Load<ChatterTables>();

    // Its own, so that talking never changes what the dice show.
    private readonly Random random = new(server.Options.Seed);

    public override void CheckTables()
    {
        Remark[] remarks = [tables.Greeting, tables.Capturing, tables.Captured, tables.Home, tables.Answer];
        var known = Server.Get<ItemsFeature>().Tables.Stickers.Select(sticker => sticker.Id).Concat(ChatRules.PhraseIds);
        Table.Require(remarks.All(remark => remark.Ids.Length > 0 && !remark.Ids.Except(known).Any()));
    }

    // The last player to load the match is the first moment at which everybody is listening.
    void IMatchListener.FillGameData(Seat viewer, SfsObject gameData)
    {
        if (!viewer.Match.HasStarted && viewer.Match.Seats.All(seat => seat.IsBot || seat.IsPresent))
            MaybeSay(AnyBot(viewer.Match), tables.Greeting, ThinkingSeconds);
    }

    void IMatchListener.OnMove(Seat seat, MoveData move, bool reachedHome)
    {
        var delay = ThinkingSeconds + (seat.IsBot ? BotTurnSeconds : 0);
        if (move.Captures)
        {
            MaybeSay(seat, tables.Capturing, delay);
            MaybeSay(seat.Match.Seats.First(victim => victim.Index == move.HitOwnerId), tables.Captured, delay);
        }
        else if (reachedHome && !move.IsAllIn)
        {
            MaybeSay(seat, tables.Home, delay);
        }
    }

    /// <summary>A player has said something.</summary>
    internal void Answer(Match match) => MaybeSay(AnyBot(match), tables.Answer, ThinkingSeconds);

    private Seat? AnyBot(Match match) => match.Seats.Where(seat => seat.IsBot).MinBy(_ => random.Next());

    private void MaybeSay(Seat? seat, Remark remark, float delay)
    {
        if (seat is not { IsBot: true, Match.Kind.Mode: not GameModeByCount.Tutorial } || random.Next(100) >= remark.Percent)
            return;

        var id = remark.Ids[random.Next(remark.Ids.Length)];
        seat.Match.Push(CMD.ChatInGame, QuickChatFeature.Bubble(seat, id).PutFloat("delay", delay + random.NextSingle()));
    }
}

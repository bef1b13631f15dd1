namespace Dave.Server;

/// <summary>Takes the stakes of ranked matches, and pays their rewards.</summary>
public sealed class StakesFeature(GameServer server) : Feature(server), IMatchListener
{
    private ItemsFeature Items => Server.Get<ItemsFeature>();

    private BoardsFeature Boards => Server.Get<BoardsFeature>();

    /// <summary>No match outlives the process, so a stake that is still open belongs to one that the restart ended.</summary>
    public override void Start()
    {
        foreach (var (id, _) in Server.Store.All<OpenStake>())
            Refund(new Account(Server, id));
    }

    public Stakes Of(MatchKind kind) =>
        !kind.IsFriendly && Boards.Find(kind.BoardId) is { } board ? Stakes.Of(board, kind.Mode) : Stakes.None;

    void IMatchListener.CheckSearch(Account account, MatchKind kind)
    {
        Refuse.Unless(Boards.Find(kind.BoardId) is { } board && Boards.IsUnlocked(account, board),
            OperationCode.CannotChangeBoard);
        Refuse.Unless(Items.CanAfford(account, EntryOf(account, kind)), OperationCode.NoCoin);
    }

    void IMatchListener.OnMatchCreated(Match match)
    {
        if (match.Kind.IsFriendly)
            return;

        foreach (var account in match.Seats.Select(seat => seat.Account).OfType<Account>())
            TakeStake(account, match);
    }

    void IMatchListener.OnSeatFinished(Seat seat)
    {
        if (seat.Account is not { } account || seat.Match.Kind.IsFriendly)
            return;

        var stakes = Of(seat.Match.Kind);
        if (seat.Outcome is Outcome.Won or Outcome.Lost)
        {
            Items.Grant(account, new Item(ItemType.star, seat.Stars));
            Items.Grant(account, new Item(ItemType.boardshard, stakes.Shards));
        }

        if (seat.Outcome == Outcome.Won)
            PayWinner(account, seat.Match, stakes);
        Server.Store.Delete<OpenStake>(account.Id);
    }

    internal void Refund(Account account)
    {
        if (Server.Store.Find<OpenStake>(account.Id) is not { } stake)
            return;

        // Not through the items, which may not have started yet.
        account.Player.Coins = ItemsFeature.Sum(account.Player.Coins, stake.Coins);
        ReturnCups(account.Player, stake);
        UncountGame(account.Player, stake.Mode);
        Server.Store.Delete<OpenStake>(account.Id);
    }

    private Item EntryOf(Account account, MatchKind kind) =>
        Item.Coins(Server.Get<BattlePassFeature>().HasPass(account) ? Of(kind).EntryWithPass : Of(kind).Entry);

    private void TakeStake(Account account, Match match)
    {
        var (player, entry, loss) = (account.Player, EntryOf(account, match.Kind), -Of(match.Kind).LossCups);
        Items.Charge(account, entry);
        Server.Get<LeaderboardsFeature>().CloseEndedPeriods();
        player.AdvanceCupsTo(Server.Today);
        Server.Store.Put(account.Id, new OpenStake(
            entry.Value, Math.Min(loss, player.Cups), Math.Min(loss, player.DailyCups), Math.Min(loss, player.WeeklyCups),
            Server.Today, match.Kind.Mode));
        player.AddCups(-loss, Server.Today);

        if (match.Kind.Mode == GameModeByCount.FourPlayer)
            player.Games4++;
        else
            player.Games2++;
    }

    private void PayWinner(Account account, Match match, Stakes stakes)
    {
        var player = account.Player;
        Items.Grant(account, Item.Coins(stakes.WinCoins));
        Items.Grant(account, new Item(ItemType.medal, stakes.Medals));
        Server.Get<LeaderboardsFeature>().CloseEndedPeriods();
        if (Server.Store.Find<OpenStake>(account.Id) is { } stake)
            ReturnCups(player, stake);
        player.AddCups(stakes.WinCups, Server.Today);

        if (match.Kind.Mode == GameModeByCount.FourPlayer)
            player.Wins4++;
        else
            player.Wins2++;
    }

    /// <summary>What was taken from a day or a week that has since closed stays there.</summary>
    private static void ReturnCups(PlayerRecord player, OpenStake stake)
    {
        player.Cups += stake.Cups;
        if (player.CupsDay == stake.Day)
            player.DailyCups += stake.DailyCups;
        if (ServerDay.Week(player.CupsDay) == ServerDay.Week(stake.Day))
            player.WeeklyCups += stake.WeeklyCups;
    }

    /// <summary>A match that is given back was never played. A stake stored without its mode leaves the count alone.</summary>
    private static void UncountGame(PlayerRecord player, GameModeByCount? mode)
    {
        if (mode == GameModeByCount.FourPlayer)
            player.Games4 = Math.Max(0, player.Games4 - 1);
        else if (mode is not null)
            player.Games2 = Math.Max(0, player.Games2 - 1);
    }

    /// <summary>What a player has paid for a match that is still running, and the kind of match it counted as.</summary>
    private sealed record OpenStake(int Coins, int Cups, int DailyCups, int WeeklyCups, int Day, GameModeByCount? Mode = null);
}

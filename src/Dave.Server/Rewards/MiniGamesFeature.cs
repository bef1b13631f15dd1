/*
 * Runs two games on the same pattern: an earlier step sets a flag in the account's RewardState,
 * and a claim needs that flag, clears it and grants the row that the client names. For Plinko the
 * flag comes from StartDrop, once the drop is free or paid; for the wheel it comes from a finished
 * match. RewardAd gives a token that can pay for a later drop.
 */
namespace Dave.Server;

/// <summary>Plinko and the wheel. The client says which prize it hit, so each claim uses up a turn that was earned.</summary>
public sealed class MiniGamesFeature(GameServer server) : Feature(server), IMatchListener
{
    private ItemsFeature Items => Server.Get<ItemsFeature>();

    private RewardTables Tables => Server.Get<RewardsFeature>().Tables;

    public override void Start()
    {
        Server.Commands.Answer(CMD.PlinkoGamePlay, StartDrop);
        Server.Commands.Answer(CMD.PlinkoGameClaim, ClaimDrop);
        Server.Commands.Answer(CMD.PlinkoAdForCoin, RewardAd);
        Server.Commands.Answer(CMD.WheelGameClaim, ClaimWheel);
    }

    /// <summary>
    /// A turn is a flag and not a count: two matches finished before a claim still give one spin.
    /// </summary>
    void IMatchListener.OnSeatFinished(Seat seat)
    {
        if (seat is { Account: { } account, Outcome: Outcome.Won or Outcome.Lost, Match.Kind.IsFriendly: false })
            account.State<RewardState>().HasWheelTurn = true;
    }

    // A drop that the player walked away from is simply replaced.
    private SfsObject StartDrop(Account account, SfsObject request)
    {
        RequirePlinkoLevel(account);
        var status = TakePayment(account);
        // With CannotPay the reply is still Done, and a drop opened earlier stays open.
        if (status != PlinkoPlayStatus.CannotPay)
            account.State<RewardState>().HasOpenDrop = true;
        return Reply.Done().PutInt("status", (int)status);
    }

    /// <summary>
    /// Tries the free drop first, then a token, then coins, and charges only the first that the
    /// account can afford.
    /// </summary>
    private PlinkoPlayStatus TakePayment(Account account)
    {
        var state = account.State<RewardState>();
        if (HavePassed(Server.Values.PlinkoFreeInterval, since: state.LastFreePlinkoTime))
        {
            state.LastFreePlinkoTime = Server.Now;
            return PlinkoPlayStatus.Free;
        }

        return TryCharge(new Item(ItemType.plinkocoin, 1)) ? PlinkoPlayStatus.PaidWithToken
            : TryCharge(Item.Coins(Server.Values.PlinkoCoinPrice)) ? PlinkoPlayStatus.PaidWithCoins
            : PlinkoPlayStatus.CannotPay;

        bool TryCharge(Item price)
        {
            bool canAfford = Items.CanAfford(account, price);
            if (canAfford)
                Items.Charge(account, price);
            return canAfford;
        }
    }

    private SfsObject ClaimDrop(Account account, SfsObject request)
    {
        var state = account.State<RewardState>();
        Refuse.Unless(state.HasOpenDrop);
        // Cleared before the grant, so that one payment yields one prize.
        state.HasOpenDrop = false;
        return GrantRow(account, Tables.Plinko, request);
    }

    private SfsObject RewardAd(Account account, SfsObject request)
    {
        var state = account.State<RewardState>();
        RequirePlinkoLevel(account);
        Refuse.Unless(HavePassed(Server.Values.PlinkoAdInterval, since: state.LastPlinkoAdTime));
        state.LastPlinkoAdTime = Server.Now;
        Items.Grant(account, new Item(ItemType.plinkocoin, 1));
        return Reply.Done();
    }

    private SfsObject ClaimWheel(Account account, SfsObject request)
    {
        var state = account.State<RewardState>();
        Refuse.Unless(state.HasWheelTurn);
        state.HasWheelTurn = false;
        return GrantRow(account, Tables.Wheel, request);
    }

    private SfsObject GrantRow(Account account, RewardRow[] table, SfsObject request)
    {
        // The client's index is matched against the row's Id, not its place in the table.
        var row = table.FirstOrDefault(row => row.Id == request.GetInt("index"));
        Refuse.If(row is null);
        Items.Grant(account, row.Reward);
        return Reply.Done();
    }

    private void RequirePlinkoLevel(Account account) => Refuse.If(account.Player.Level < Server.Values.MinimumLevelForPlinko);

    /// <summary>
    /// The times are in milliseconds and the wait must be exceeded: 5 minutes have passed once more
    /// than 300,000 ms have gone by.
    /// </summary>
    private bool HavePassed(int minutes, long since) => Server.Now - since > minutes * TimeSpan.MillisecondsPerMinute;
}

/*
 * Pays out level rewards, the seven-day login week and the daily roll, and sends their tables to
 * the client with those of the wheel and Plinko. CheckTables vets the rows that the claim methods
 * later rely on. What a player has taken is kept in the account's RewardState, which
 * FillLoginReply reports and the three command handlers test before they grant anything through
 * ItemsFeature. Daily limits compare a stored day number with Server.Today, so nothing has to be
 * reset at midnight.
 */
namespace Dave.Server;

/// <summary>Level rewards, the login week, the daily roll, and the tables of the wheel and Plinko.</summary>
public sealed class RewardsFeature(GameServer server) : Feature(server)
{
    private const int JackpotId = 9;

    public RewardTables Tables { get; } = Table.Load<RewardTables>();

    public override void Start()
    {
        Server.Commands.Answer(CMD.DailyReward, RollDailyDice);
        Server.Commands.Answer(CMD.DailyLoginClaim, ClaimLoginDay);
        Server.Commands.Answer(CMD.StarReward, ClaimLevel);
    }

    public override void CheckTables()
    {
        var (levels, loginDays, dailyDice, wheel, plinko) = Tables;
        Table.RequireCounting(levels.Select(row => row.Id));
        Table.RequireRising(levels.Select(row => row.StarCount));
        Table.RequireCounting(dailyDice.Select(row => row.Dice));
        // ClaimLoginDay finds its row by position, not by Id, so the order of this array decides
        // which day pays what.
        Table.RequireCounting(loginDays.Select(row => row.Id));
        Table.RequireUnique(wheel.Select(row => row.Id));
        Table.RequireUnique(plinko.Select(row => row.Id));
        Table.Require(dailyDice.Length == 6);
        Table.Require(plinko.Any(row => row.Id == JackpotId));

        // The deck tutorial follows the first day's seed.
        Table.Require(loginDays is [{ RewardType: ItemType.seed }, ..] and { Length: 7 });

        var items = Server.Get<ItemsFeature>();
        items.RequireGrantable(levels.Select(row => row.Reward));
        items.RequireGrantable(loginDays.Concat(wheel).Concat(plinko).Select(row => row.Reward));
    }

    public override void FillLoginReply(Account account, SfsObject reply)
    {
        var state = account.State<RewardState>();
        // Despite its key, lastLoginDay carries the number of login days claimed, not the number
        // of a day.
        reply.GetObject("playerData")
            .PutInt("lastLoginDay", state.LoginDaysClaimed)
            .PutLong("lastPlinkoPlayFreeTime", state.LastFreePlinkoTime)
            .PutLong("lastPlinkoAdTime", state.LastPlinkoAdTime);
        reply.PutArray("starRewards", Tables.Levels.ToRows())
            .PutArray("playerStarRewards", state.ClaimedLevels.Select(id => new { RewardId = id }).ToRows())
            .PutArray("loginRewards", Tables.LoginDays.ToRows())
            .PutBool("hasLoginReward", HasLoginReward(state))
            .PutArray("dailyRewards", Tables.DailyDice.ToRows())
            .PutBool("hasDailyReward", HasDailyRoll(state))
            .PutArray("wheelRewards", Tables.Wheel.ToRows())
            .PutArray("plinkoRewards", Tables.Plinko.ToRows());
    }

    public override void OnNewDay()
    {
        foreach (var account in Server.OnlineAccounts)
            account.Push(CMD.EndofDayReached, new SfsObject());
    }

    private SfsObject RollDailyDice(Account account, SfsObject request)
    {
        var state = account.State<RewardState>();
        Refuse.Unless(HasDailyRoll(state), OperationCode.Duplicate);

        // Next leaves out its upper bound, so six rows give an index from 0 to 5, and the client
        // is told the row's own Dice.
        var face = Tables.DailyDice[Server.Random.Next(Tables.DailyDice.Length)];
        state.LastDailyRollDay = Server.Today;
        Server.Get<ItemsFeature>().Grant(account, new Item(ItemType.coin, face.Coin));
        return Reply.Done().PutInt("diceValue", face.Dice).PutInt("coin", face.Coin);
    }

    private SfsObject ClaimLoginDay(Account account, SfsObject request)
    {
        var state = account.State<RewardState>();
        Refuse.Unless(HasLoginReward(state), OperationCode.Duplicate);
        // With two days claimed only day 3 passes, and it is paid from index 2. The row must
        // therefore be read before the count goes up.
        Refuse.Unless(request.GetInt("day") == state.LoginDaysClaimed + 1);

        Server.Get<ItemsFeature>().Grant(account, Tables.LoginDays[state.LoginDaysClaimed].Reward);
        state.LoginDaysClaimed++;
        state.LastLoginClaimDay = Server.Today;
        return Reply.Done();
    }

    // The level rises here alone: a client that found it raised already would never claim the reward.
    private SfsObject ClaimLevel(Account account, SfsObject request)
    {
        var row = Tables.Levels.FirstOrDefault(row => row.Id == request.GetInt("id"));
        Refuse.If(row is null || account.Player.Stars < row.StarCount);
        // Add returns false for an id already in the set, so this one step both tests for an
        // earlier claim and records the new one.
        Refuse.Unless(account.State<RewardState>().ClaimedLevels.Add(row.Id), OperationCode.Duplicate);

        // Levels may be claimed out of order: after level 5 the player stands at 6, and a later
        // claim of level 3 must not pull that down to 4.
        account.Player.Level = Math.Max(account.Player.Level, row.Id + 1);
        Server.Get<ItemsFeature>().Grant(account, row.Reward);
        return Reply.Done();
    }

    /// <summary>
    /// Missed days cost nothing, as the count does not fall back. Once it reaches the table's
    /// length the week is over, which also keeps the index in ClaimLoginDay within range.
    /// </summary>
    private bool HasLoginReward(RewardState state) =>
        state.LoginDaysClaimed < Tables.LoginDays.Length && state.LastLoginClaimDay < Server.Today;

    private bool HasDailyRoll(RewardState state) => state.LastDailyRollDay < Server.Today;
}

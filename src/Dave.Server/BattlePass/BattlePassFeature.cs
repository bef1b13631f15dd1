/*
 * Keeps medals, claims and the pass expiry in BattlePassState, and defines the medal and
 * battlepass items that raise them. Seasons are counted from the server day, and ProgressOf swaps
 * in empty progress when the stored season is not the current one, so medals and claims must be
 * reached through it. The expiry lies outside the progress and carries over.
 * BattlePassClaimsFeature works on the same progress object.
 */
namespace Dave.Server;

/// <summary>The battle pass: its seasons, its ladder, and each player's medals and pass.</summary>
public sealed class BattlePassFeature(GameServer server) : Feature(server)
{
    public BattlePassTables Tables { get; } = Table.Load<BattlePassTables>();

    private ItemsFeature Items => Server.Get<ItemsFeature>();

    /// <summary>
    /// Whole division: with 30-day seasons, day 65 falls in season 2, which ends as day 90 starts.
    /// </summary>
    private int Season => Server.Today / Tables.SeasonDays;

    public override void Start()
    {
        Items.Define(ItemType.medal, (account, amount) => ProgressOf(account).Medals += amount);
        Items.Define(ItemType.battlepass, ExtendPass);
    }

    public override void CheckTables()
    {
        // The follow-up of the first win waits for the first row.
        Table.Require(Tables.Rewards is [{ WinCount: 1 }, ..]);
        // The vault counts medals from the last row, which must therefore ask for the most.
        Table.RequireRising(Tables.Rewards.Select(row => row.WinCount));
        // ClaimVault divides by this number, so zero would throw.
        Table.Require(Server.Values.BattlePassVaultMedal >= 1);
        Items.RequireGrantable(Tables.Rewards.SelectMany(row => new[] { row.FreeReward, row.PassReward }));
    }

    public override void FillLoginReply(Account account, SfsObject reply)
    {
        var progress = ProgressOf(account);
        var info = new SfsObject()
            .PutInt("victoryCount", progress.Medals)
            .PutInt("victoryCountTemp", progress.Medals)
            .PutLong("battlePassExpireDate", account.State<BattlePassState>().ExpiresAt)
            .PutArray("freeClaims", ClaimRows(progress.FreeClaims))
            .PutArray("passClaims", ClaimRows(progress.PassClaims));

        // The victory ladder shows the free track, so its own two keys stay empty.
        reply.PutArray("battlePassRewards", Tables.Rewards.ToRows())
            .PutObject("playerBattlePassInfo", info)
            .PutLong("NextVictoryRewardReset", ServerDay.StartOf((Season + 1) * Tables.SeasonDays))
            .PutArray("victoryRewards", [])
            .PutObject("playerVictoryRewards", new SfsObject());
    }

    public bool HasPass(Account account) => account.State<BattlePassState>().ExpiresAt >= Server.Now;

    /// <summary>The player's progress in the current season, which starts from nothing.</summary>
    public SeasonProgress ProgressOf(Account account)
    {
        var state = account.State<BattlePassState>();
        if (state.Progress.Season != Season)
            state.Progress = new SeasonProgress { Season = Season };
        return state.Progress;
    }

    private static SfsArray ClaimRows(IEnumerable<int> claimed) =>
        claimed.Select(index => new { ItemIndex = index, IsClaimed = true }).ToRows();

    private void ExtendPass(Account account, int days)
    {
        var state = account.State<BattlePassState>();
        // Time left is kept: 30 days on top of 3 remaining end 33 days from now, while a lapsed
        // pass counts from now.
        state.ExpiresAt = Math.Max(state.ExpiresAt, Server.Now) + days * ServerDay.Milliseconds;
    }
}

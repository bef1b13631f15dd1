/*
 * Answers two claim commands through ClaimRow and ClaimVault, which read and change the season
 * progress kept by BattlePassFeature and pay through ItemsFeature. An index equal to the number of
 * rows asks for the vault. Vault charges go into the same claim sets as rows, numbered on from the
 * last row.
 */
namespace Dave.Server;

/// <summary>Pays the rows of the battle pass, each once and in order, and the vault beyond them.</summary>
public sealed class BattlePassClaimsFeature(GameServer server) : Feature(server)
{
    private BattlePassFeature Pass => Server.Get<BattlePassFeature>();

    private BattlePassRow[] Rows => Pass.Tables.Rewards;

    public override void Start()
    {
        Server.Commands.Answer(CMD.BattlePassClaim, Claim);
        Server.Commands.Answer(CMD.VictoryReward, (account, request) => ClaimRow(account, request.GetInt("index"), pass: false));
    }

    private SfsObject Claim(Account account, SfsObject request)
    {
        int index = request.GetInt("index");
        return index == Rows.Length ? ClaimVault(account) : ClaimRow(account, index, request.GetBool("pass"));
    }

    private SfsObject ClaimRow(Account account, int index, bool pass)
    {
        var progress = Pass.ProgressOf(account);
        var claims = progress.ClaimsOn(pass);
        // The range is tested first, since Rows[index] would throw outside it.
        Refuse.Unless(index >= 0 && index < Rows.Length && progress.Medals >= Rows[index].WinCount);
        Refuse.If(pass && !Pass.HasPass(account));
        // Earlier rows of the same track must be claimed first: index 2 needs 0 and 1, while index
        // 0 needs nothing.
        Refuse.Unless(claims.IsSupersetOf(Enumerable.Range(0, index)));
        Refuse.Unless(claims.Add(index), OperationCode.Duplicate);

        Server.Get<ItemsFeature>().Grant(account, pass ? Rows[index].PassReward : Rows[index].FreeReward);
        return Reply.Done();
    }

    /// <summary>Pays every vault row that is reached and that neither track has claimed.</summary>
    private SfsObject ClaimVault(Account account)
    {
        var progress = Pass.ProgressOf(account);
        // With 30 rows, a last WinCount of 100 and 10 medals a charge, 125 medals reach 25 / 10 =
        // 2 charges, numbered 30 and 31.
        int reached = Math.Max(0, progress.Medals - Rows[^1].WinCount) / Server.Values.BattlePassVaultMedal;
        // Both tracks are left out, so a charge paid at the normal rate is not paid again once the
        // player has a pass.
        int[] charges = [.. Enumerable.Range(Rows.Length, reached).Except(progress.FreeClaims).Except(progress.PassClaims)];
        Refuse.If(charges.Length == 0);

        bool hasPass = Pass.HasPass(account);
        int rate = hasPass ? Server.Values.PassVaultPassReward : Server.Values.PassVaultNormalReward;
        progress.ClaimsOn(hasPass).UnionWith(charges);
        Server.Get<ItemsFeature>().Grant(account, Item.Coins(charges.Length * rate));
        return Reply.Done();
    }
}

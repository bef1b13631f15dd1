namespace Dave.Client;

/// <summary>Sends the pass's claims, one at a time, and credits those that are accepted even if their screen has gone.</summary>
public static class BattlePassClaims
{
    private static bool sentClaimRequest;

    /// <summary>A lost connection drops the reply that would have lifted the guard.</summary>
    public static void ResetData() => sentClaimRequest = false;

    public static void ClaimRow(int index, bool pass, Action<DaveItem> onCredited) =>
        Send(index, pass, () => Credit(BattlePassData.GetReward(index, pass), [index], pass), onCredited);

    /// <summary>One request, for the first vault row, collects all the charges.</summary>
    public static void ClaimVault(IReadOnlyList<int> charges, Action<DaveItem> onCredited) => Send(
        BattlePassData.RewardsLength,
        pass: false,
        () => Credit(new DaveItem(ItemType.coin, PlayerBattlePassInfo.GetVaultCoins()), charges, PlayerData.HasPass),
        onCredited);

    /// <summary>Claims a free reward from the victory ladder, behind the waiting panel.</summary>
    public static void ClaimStep(int index, Action<DaveItem> onCredited)
    {
        SfsManager.SendAndWait(
            CMD.VictoryReward, new SfsObject().PutInt("index", index),
            reply => Settle(reply, () => Credit(BattlePassData.GetReward(index, pass: false), [index], pass: false), onCredited));
    }

    private static void Send(int index, bool pass, Func<DaveItem> credit, Action<DaveItem> onCredited)
    {
        if (sentClaimRequest)
            return;

        sentClaimRequest = true;
        var request = new SfsObject().PutInt("index", index).PutBool("pass", pass);
        SfsManager.SendExtensionRequest(CMD.BattlePassClaim, request, reply =>
        {
            sentClaimRequest = false;
            Settle(reply, credit, onCredited);
        });
    }

    private static void Settle(SfsObject reply, Func<DaveItem> credit, Action<DaveItem> onCredited)
    {
        if (reply.GetEnum<OperationCode>("errorCode") != OperationCode.OperationDone)
            return;

        var reward = credit();
        if (!CallbackOwner.IsGone(onCredited))
            onCredited(reward);
    }

    private static DaveItem Credit(DaveItem reward, IEnumerable<int> rows, bool pass)
    {
        foreach (int row in rows)
            PlayerBattlePassInfo.SetClaimed(row, pass);
        PlayerData.AddReward(reward);
        return reward;
    }
}

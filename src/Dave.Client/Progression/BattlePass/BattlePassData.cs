namespace Dave.Client;

/// <summary>The battle pass's ladder of rewards. Past the table's last row it goes on for ever in vault rows of coins.</summary>
public sealed class BattlePassData
{
    private const string PassSku = "velko_battlepass_15";

    private static BattlePassData? instance;

    private BattlePassData()
    {
        Rewards = [.. Statics.Required(Statics.BattlePassRewards)];
        Statics.BattlePassRewards = null;
    }

    public static BattlePassData Instance => instance ??= new();

    /// <summary>The number of table rows, which is also the index of the first vault row.</summary>
    public static int RewardsLength => Instance.Rewards.Count;

    /// <summary>The medals that finish the table and open the vault.</summary>
    public static int GetMaxMedalCount => GetWinCount(RewardsLength - 1);

    /// <summary>The store pack that sells the pass.</summary>
    public static ShopPackData ShopPack => ShopPacks.Instance.Packs[PassSku];

    public IReadOnlyList<SfsObject> Rewards { get; }

    // At least 1, or a search for the first unreached row would never end.
    private static int MedalsPerVaultRow => Math.Max(1, GameValues.BattlePassVaultMedalCount);

    public static void ResetData() => instance = null;

    public static int GetMaxWinCount() => GetMaxMedalCount;

    /// <summary>The medals needed to reach a row.</summary>
    public static int GetWinCount(int index)
    {
        if (index < 0)
            return 0;
        if (index < RewardsLength)
            return Instance.Rewards[index].GetInt("winCount");
        return GetMaxMedalCount + MedalsPerVaultRow * (index - RewardsLength + 1);
    }

    public static ItemType GetRewardType(int index, bool pass) => GetReward(index, pass).Type;

    public static int GetRewardValue(int index, bool pass) => GetReward(index, pass).Value;

    public static DaveItem GetReward(int index, bool pass)
    {
        if (index >= RewardsLength)
            return new DaveItem(ItemType.coin, pass ? GameValues.PassVaultPassReward : GameValues.PassVaultNormalReward);

        var row = Instance.Rewards[index];
        return pass ? row.GetItem("passRewardType", "passRewardValue") : row.GetItem("freeRewardType", "freeRewardValue");
    }
}

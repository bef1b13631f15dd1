namespace Dave.Client;

// Where the player stands on the ladder, and what can be claimed.
public sealed partial class PlayerBattlePassInfo
{
    /// <summary>The first row that so many medals do not reach.</summary>
    public static int GetNextLevelIndex(int medals)
    {
        var index = 0;
        while (medals >= BattlePassData.GetWinCount(index))
            index++;
        return index;
    }

    /// <summary>The share of the way from the last row reached to the next.</summary>
    public static float GetCurrentLevelProgress(float medals)
    {
        var next = GetNextLevelIndex((int)medals);
        var from = BattlePassData.GetWinCount(next - 1);
        return (medals - from) / (BattlePassData.GetWinCount(next) - from);
    }

    public static bool VaultReached(int medals) => medals >= BattlePassData.GetMaxMedalCount;

    /// <summary>A vault row pays only once, so its claim on either track counts for both.</summary>
    public static bool IsClaimed(int index, bool pass) =>
        Claims(pass).Contains(index) || (index >= BattlePassData.RewardsLength && Claims(!pass).Contains(index));

    public static void SetClaimed(int index, bool pass) => Claims(pass).Add(index);

    /// <summary>Rows are claimed in order, and only once the player has seen the ladder reach them.</summary>
    public static bool CanClaim(int index, bool pass) =>
        (!pass || HasPass) && index == GetRewardIndexToClaim(pass) && LastViewedMedals >= BattlePassData.GetWinCount(index);

    /// <summary>Whether the medals, pending ones included, reach a row whose free reward is still there.</summary>
    public static bool CanReallyClaim(int index, bool pass) =>
        (!pass || HasPass) && !IsClaimed(index, pass: false) && Instance.victoryCountTemp >= BattlePassData.GetWinCount(index);

    /// <summary>The track's first unclaimed row.</summary>
    public static int GetRewardIndexToClaim(bool pass)
    {
        var index = 0;
        while (IsClaimed(index, pass))
            index++;
        return index;
    }

    /// <summary>The vault rows that so many medals reach and that are not yet claimed.</summary>
    public static List<int> GetVaultCharges(int medals) =>
    [
        .. Enumerable.Range(0, GetNextLevelIndex(medals))
            .Skip(BattlePassData.RewardsLength)
            .Where(index => !IsClaimed(index, pass: false)),
    ];

    public static int GetVaultCoins() =>
        GetVaultCharges(LastViewedMedals).Count * BattlePassData.GetRewardValue(BattlePassData.RewardsLength, HasPass);

    private static HashSet<int> Claims(bool pass) => pass ? Instance.passClaims : Instance.freeClaims;
}

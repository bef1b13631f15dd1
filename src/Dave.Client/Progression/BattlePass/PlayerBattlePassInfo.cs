namespace Dave.Client;

/// <summary>The player's battle pass: medals, expiry and claims.</summary>
/// <remarks>A medal is first pending (won in a match), then shown (flown in by the menu), then viewed on the ladder.</remarks>
public sealed partial class PlayerBattlePassInfo
{
    public const string LAST_VIEWED_MEDALS = "LastViewedMedals";

    private static PlayerBattlePassInfo? instance;

    private readonly HashSet<int> freeClaims;
    private readonly HashSet<int> passClaims;
    private int victoryCount;
    private int victoryCountTemp; // shown and pending together
    private long expireDate;

    private PlayerBattlePassInfo()
    {
        var data = Statics.Required(Statics.PlayerBattlePassInfo);
        victoryCount = data.GetInt("victoryCount");
        victoryCountTemp = data.ContainsKey("victoryCountTemp") ? data.GetInt("victoryCountTemp") : victoryCount;
        expireDate = data.GetLong("battlePassExpireDate");
        freeClaims = ClaimedRows(data.GetArray("freeClaims"));
        passClaims = ClaimedRows(data.GetArray("passClaims"));
        Statics.PlayerBattlePassInfo = null;
    }

    /// <summary>Pass time was added, or a claim completed.</summary>
    public static event Action? OnUpdatePass;

    /// <summary>The medal bars should show this count.</summary>
    public static event Action<int>? ChangeVictoryCountAction;

    public static PlayerBattlePassInfo Instance => instance ??= new();

    /// <summary>The medals shown to the player.</summary>
    public static int MedalCount => Instance.victoryCount;

    public static long BattlePassExpireDate => Instance.expireDate;

    public static bool HasPass => BattlePassExpireDate >= Utils.CurrentTimeInmiliseconds;

    /// <summary>Seconds of pass left.</summary>
    public static long BattlePassRemainingTime => HasPass ? Utils.SecondsUntil(BattlePassExpireDate) : 0;

    /// <summary>The medals that the ladder last animated on this device.</summary>
    public static int LastViewedMedals
    {
        get
        {
            // More than the player has means a new season or another account.
            if (Prefs.GetInt(LAST_VIEWED_MEDALS) > MedalCount)
                SaveViewedMedals(0);
            return Prefs.GetInt(LAST_VIEWED_MEDALS);
        }
    }

    public static bool NeedVisualUpdate => LastViewedMedals < MedalCount;

    /// <summary>Whether a further row has been reached since the player last looked.</summary>
    public static bool NeedChainUpdate => GetNextLevelIndex(LastViewedMedals) < GetNextLevelIndex(MedalCount);

    public static void ResetData() => instance = null;

    public static void RaiseUpdatePass() => OnUpdatePass.Raise();

    public static void RaiseChangeVictoryCount(int count) => ChangeVictoryCountAction.Raise(count);

    public static void SetMedalCount(int count) => Instance.victoryCount = count;

    /// <summary>Makes a match's medals pending, in place of any that were pending before.</summary>
    public static void AddWin(int count) => Instance.victoryCountTemp = MedalCount + count;

    /// <summary>Shows the pending medals.</summary>
    public static void UpdateVictoryCount()
    {
        SetMedalCount(Instance.victoryCountTemp);
        RaiseChangeVictoryCount(MedalCount);
    }

    /// <summary>Shows a reward's medals at once, and leaves those of a match pending.</summary>
    public static void AddMedals(int count)
    {
        Instance.victoryCountTemp += count;
        SetMedalCount(MedalCount + count);
        RaiseChangeVictoryCount(MedalCount);
    }

    public static void SetVisualUpdateCompleted() => SaveViewedMedals(MedalCount);

    /// <summary>Extends a running pass, or starts one now.</summary>
    public static void AddBattlePassTime(int days)
    {
        var start = Math.Max(BattlePassExpireDate, Utils.CurrentTimeInmiliseconds);
        Instance.expireDate = start + days * TimeSpan.MillisecondsPerDay;
        RaiseUpdatePass();
    }

    private static void SaveViewedMedals(int count)
    {
        Prefs.SetInt(LAST_VIEWED_MEDALS, count);
        Prefs.Save();
    }

    private static HashSet<int> ClaimedRows(SfsArray claims) =>
        [.. claims.Where(claim => claim.GetFlag("isClaimed")).Select(claim => claim.GetInt("itemIndex"))];
}

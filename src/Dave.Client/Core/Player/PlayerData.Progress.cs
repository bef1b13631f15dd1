/*
 * Counts matches and wins by table size, checks levels and waiting times against GameValues, and
 * reports milestones. The state it works on is filled by LoadData at login and then moved on here.
 * The milestone setters return early when there is nothing new, and otherwise change the local
 * value before sending, so a repeated call sends no second report.
 */
namespace Dave.Client;

// Counters, level gates, and the milestones that are reported to the server without waiting for an answer.
public static partial class PlayerData
{
    /// <summary>
    /// Any other player count leaves both counters, and so TotalGames, as they are.
    /// </summary>
    public static void AddGame(int playerCount)
    {
        if (playerCount == 2)
            Games2++;
        else if (playerCount == 4)
            Games4++;
    }

    public static void AddWin(GameModeByCount gameMode, int medalCount)
    {
        if (gameMode == GameModeByCount.TwoPlayer)
            Wins2++;
        else if (gameMode == GameModeByCount.FourPlayer)
            Wins4++;
        // Runs for every game mode, including one that raises neither win counter.
        PlayerBattlePassInfo.AddWin(medalCount);
    }

    public static bool ReachedPlinkoLevel() => Level >= GameValues.MinimumLevelForPlinko;

    public static bool ReachedTournamentLevel() => Level >= GameValues.MinimumLevelForTournament;

    public static bool HasFreePlinko() => HavePassed(GameValues.PlinkoFreeInterval, since: LastPlinkoFreeTime);

    public static bool PlinkoCanShowAd() => HavePassed(GameValues.PlinkoAdInterval, since: LastPlinkoAdTime);

    public static void UpdatePlinkoLastFreeTime() => LastPlinkoFreeTime = Utils.CurrentTimeInmiliseconds;

    public static void UpdatePlinkoLastAdTime() => LastPlinkoAdTime = Utils.CurrentTimeInmiliseconds;

    /// <summary>Moves the tutorial on; it never goes back.</summary>
    public static void SetTutorialStep(int step)
    {
        // Checked ahead of the early return, so the claim is sent even when the stored step has
        // already reached this one.
        if (step == TutorialFunctions.FirstMatchOverStep)
            ClaimTutorialRewards();
        // With step 5 stored, a call with 3 or 5 ends here, while 6 is stored and sent.
        if (TutorialStep >= step)
            return;

        TutorialStep = step;
        SfsManager.SendExtensionRequest(CMD.Tutorial, new SfsObject().PutInt("step", step));
    }

    public static void ClaimTutorialRewards() =>
        SfsManager.SendExtensionRequest(CMD.Tutorial, new SfsObject().PutBool("claim", true));

    /// <summary>Records the answer to the rating prompt, once for each account.</summary>
    public static void SetMarketScoreDone(bool happy)
    {
        if (MarketScore)
            return;

        MarketScore = true;
        SfsManager.SendExtensionRequest(CMD.FeedBack, new SfsObject().PutString("action", "showed").PutBool("happy", happy));
    }

    /// <summary>
    /// Holds only at exactly one win; a second win ends it even if the flag was never set.
    /// </summary>
    public static bool ShouldHandleFirstWinDone() =>
        TotalWins == 1 && !AfterFirstWinDone && PlayerBattlePassInfo.CanReallyClaim(0, pass: false);

    public static void SetAfterFirstWinDone()
    {
        // Needs at least one win but, unlike ShouldHandleFirstWinDone, accepts later ones too.
        if (AfterFirstWinDone || TotalWins == 0)
            return;

        AfterFirstWinDone = true;
        SfsManager.SendExtensionRequest(CMD.Tutorial, new SfsObject().PutBool("afterFirstWinDone", true));
    }

    /// <summary>
    /// The interval is in minutes and the start in milliseconds. The comparison is strict: for 30
    /// minutes, 1,800,000 ms is not yet enough and 1,800,001 is.
    /// </summary>
    private static bool HavePassed(long minutes, long since) =>
        Utils.CurrentTimeInmiliseconds - since > Utils.MinuteToMilisecond(minutes);
}

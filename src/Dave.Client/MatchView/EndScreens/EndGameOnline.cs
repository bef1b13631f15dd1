/*
 * Takes the match's end data, credits the rewards and plays the result. SetData finds the local
 * player's row, has MatchRewards change the player's state, fills the layout through ShowPlayer
 * and starts CorAnimate. The animation only displays numbers that are already credited, so cutting
 * it short costs the player nothing. The button to leave pops up last, or at once when the row is
 * missing.
 */
namespace Dave.Client;

/// <summary>The result of a ranked match: credits the rewards at once, and then counts them up.</summary>
public sealed partial class EndGameOnline : EndScreen
{
    private const float StepSeconds = 0.9f;
    private const float CountSeconds = 0.5f;
    private const float MedalScale = 0.7f;
    private const float WheelGrowSeconds = 0.5f;
    private const float WheelAloneSeconds = 2;

    /// <summary>
    /// Set only once the player's row is found; from then on SetData does nothing, so the same
    /// rewards can't be added twice.
    /// </summary>
    private bool isCredited;

    /// <param name="seat">The local player's.</param>
    public void SetData(SfsObject data, byte seat, bool ownerWin, bool friendly)
    {
        if (isCredited)
            return;
        Announce(ownerWin);
        // Without the row there is nothing to credit or count, but the button must still appear,
        // or the player would have no way to the menu from here.
        if (data.GetArray("players").FirstOrDefault(row => row.GetByte("index") == seat) is not { } ownRow)
        {
            Log.Warning($"The match's result has no row for seat {seat}.");
            ShowOk();
            return;
        }

        var rewards = new MatchRewards(data, ownRow, ownerWin);
        isCredited = true;
        rewards.Credit();
        ShowPlayer(ownRow, seat, ownerWin);
        StartRoutine(CorAnimate(rewards, ownRow));

        if (ownerWin)
            Analytics.Resource(ResourceFlow.Source, "coin", rewards.Coins, "Game", "OnlineGame");
        Analytics.GameFinish(friendly ? "Party" : "Online", PlayerData.LastSelectedBoard, $"{rewards.GameMode}");
    }

    /// <summary>
    /// The tween passes fractions, so the label rounds them to whole numbers.
    /// </summary>
    private static void Count(RTLText label, int from, int to) =>
        Tween.Value(label, from, to, CountSeconds, value => label.Saying((int)MathF.Round(value)));

    private IEnumerator<Wait> CorAnimate(MatchRewards rewards, SfsObject ownRow)
    {
        ShowRays();
        yield return Wait.Seconds(StepSeconds);

        Count(txtCoin, 0, rewards.Coins);
        Count(txtCup, 0, rewards.Cups);
        Count(txtBoardShard, 0, rewards.Shards);
        Count(txtStar, 0, rewards.Stars);
        yield return Wait.Seconds(StepSeconds);

        // Medals is 0 after a defeat, so the loop then reveals none.
        foreach (var medal in medals.Take(rewards.Medals))
        {
            medal.Active = true;
            medal.ScaleTo(MedalScale, PopSeconds).SetEase(Ease.OutBack);
        }

        yield return Wait.Seconds(CountSeconds);

        if (goTournament.Active)
        {
            Count(txtScore, ownRow.GetInt("startingTournamentScore"), ownRow.GetInt("tournamentScore"));
            yield return Wait.Seconds(CountSeconds);
        }

        // EndGameAd may be null; the comparison with true then counts as no ad, and the wheel is
        // left out.
        if (OnlineGameManager.EndGameAd?.CanShowAd() == true)
        {
            ShowWheel();
            // Leaves the wheel on its own for two seconds before the button to leave pops up.
            yield return Wait.Seconds(WheelAloneSeconds);
        }

        ShowOk();
    }
}

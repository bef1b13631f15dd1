/*
 * Rewrites the label every half second while the time left falls or stays equal; a rise, as when a
 * new day begins, ends the loop and leaves the last text standing.
 */
namespace Dave.Client;

/// <summary>Counts down to the server's midnight, and stops there.</summary>
public sealed class LoginRewardTimer(Label txtTimer) : Component
{
    private const float UpdateTime = 0.5f;

    protected override void OnEnable() => StartRoutine(CorTimer());

    private IEnumerator<Wait> CorTimer()
    {
        int lastSetTime = int.MaxValue;
        while (Utils.TimeTill24OnServer is var left && left <= lastSetTime)
        {
            txtTimer.Text = Utils.GetTimeStrWith2Noghte(lastSetTime = left, showDayWithTime: true);
            yield return Wait.Seconds(UpdateTime);
        }
    }
}

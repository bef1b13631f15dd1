namespace Dave.Client;

/// <summary>A countdown in one label, whose node it usually shares. It finishes a second after it has shown 0.</summary>
public class TimerWithDayText(Label txtTimer, bool showsBothParts = false) : Countdown
{
    private string postfix = "";
    private Action? finishAction;
    private bool isCounting;

    /// <summary>The key of a text to follow the time, from the next tick on; empty for none.</summary>
    public void SetPostfix(string newPostfix) => postfix = newPostfix;

    /// <param name="onFinish">Never called while the timer is hidden, but once it shows again.</param>
    public void SetTime(long newTime, Action? onFinish)
    {
        StopAllRoutines();
        (time, finishAction, isCounting) = (newTime, onFinish, newTime > 0);
        if (!isCounting)
            onFinish.Raise();
        else if (IsLive)
            StartRoutine(CorTimer());
    }

    protected override void OnEnable()
    {
        if (isCounting)
            StartRoutine(CorTimer());
    }

    private IEnumerator<Wait> CorTimer()
    {
        do
        {
            var left = Utils.GetTimeStrWith2Noghte(Math.Max(time, 0), showsBothParts);
            txtTimer.Text = postfix.Length > 0 ? $"{left} {MultiLanguage.Get(postfix)}" : left;
            yield return NextTick;
        }
        while (time >= 0);

        isCounting = false;
        finishAction.Raise();
    }
}

namespace Dave.Client;

/// <summary>Counts down the time that a disconnected player has to come back.</summary>
public sealed class DropTimer : Component
{
    private readonly RTLText txtTimer = Ui.Heading(size: 34);
    private long time;

    public DropTimer() => this.Add(txtTimer);

    public void StartTimer(long seconds) => time = seconds;

    protected override void OnEnable() => StartRoutine(CorTimer());

    private IEnumerator<Wait> CorTimer()
    {
        while (time >= 0)
        {
            txtTimer.Text = Utils.GetTimeStrWith1Noghte(time--);
            yield return Wait.Seconds(1);
        }
    }
}

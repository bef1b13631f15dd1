namespace Dave.Client;

/// <summary>A countdown with a label for each part. It finishes as soon as it has shown 1, and never shows 0.</summary>
public class TimerWithDay : Countdown
{
    private readonly Label? txtDay;
    private readonly Label txtHour;
    private readonly Label txtMin;
    private readonly Label? txtSecond;
    private Action? finishAction;

    /// <summary>Lays itself out as "2 day" or "01:02:05", in one style.</summary>
    public TimerWithDay(TextStyle style)
        : this(Ui.Label(null, style), Ui.Label(null, style), Ui.Label(null, style), Ui.Label(null, style))
    {
        var clock = Ui.FixedRow(txtHour, Colon(), txtMin, Colon(), txtSecond).Spaced(0);
        goTimeItems = [clock];
        this.With(new Row()).Add(Ui.Row(txtDay, clock));

        Label Colon() => Ui.Label(null, style).Saying(":");
    }

    /// <summary>Drives labels that its screen lays out.</summary>
    public TimerWithDay(Label txtHour, Label txtMin, Label? txtSecond = null, Label? txtDay = null)
    {
        (this.txtDay, this.txtHour, this.txtMin, this.txtSecond) = (txtDay, txtHour, txtMin, txtSecond);
        goDayItems = txtDay is null ? [] : [txtDay];
        goTimeItems = txtSecond is null ? [txtHour, txtMin] : [txtHour, txtMin, txtSecond];
    }

    /// <summary>Shown only with the days.</summary>
    public IReadOnlyList<IElement> goDayItems { get; init; }

    /// <summary>Shown only with the clock; list its colons, or the row that holds it, here.</summary>
    public IReadOnlyList<IElement> goTimeItems { get; init; }

    /// <summary>Shows the clock also while days are left.</summary>
    public bool ShowsBothParts { get; init; }

    /// <param name="onFinish">Forgotten when the timer is hidden, or if it is hidden now.</param>
    public void SetTime(long newTime, Action? onFinish)
    {
        StopAllRoutines();
        time = newTime;
        finishAction = newTime > 0 && Node.ActiveInScene ? onFinish : null;
        if (newTime <= 0)
            onFinish.Raise();
        else if (IsLive)
            StartRoutine(CorTimer());
    }

    protected override void OnEnable()
    {
        ShowGroups(days: false, clock: false);
        SetTime();
        StopAllRoutines();
        if (time > 0)
            StartRoutine(CorTimer());
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        finishAction = null;
    }

    private IEnumerator<Wait> CorTimer()
    {
        UpdateTimerTexts();
        while (time > 1)
        {
            yield return NextTick;
            UpdateTimerTexts();
        }

        time = 0;
        finishAction.Raise();
    }

    private void UpdateTimerTexts()
    {
        var (hasDays, days, hours, minutes, seconds) = Utils.GetTimeStrJoda(Math.Max(time, 1), hasDay: txtDay != null);
        bool showsDays = hasDays && txtDay != null;
        ShowGroups(showsDays, clock: !showsDays || ShowsBothParts);
        txtDay?.Text = days;
        txtHour.Text = hours;
        txtMin.Text = minutes;
        txtSecond?.Text = seconds;
    }

    private void ShowGroups(bool days, bool clock)
    {
        for (int i = 0; i < goDayItems.Count; i++)
            goDayItems[i].Node.Active = days;
        for (int i = 0; i < goTimeItems.Count; i++)
            goTimeItems[i].Node.Active = clock;
    }
}

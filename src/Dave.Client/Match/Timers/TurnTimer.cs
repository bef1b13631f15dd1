namespace Dave.Client;

/// <summary>The bar of a seat's panel that drains while the seat has the turn. Only online matches show it.</summary>
public sealed class TurnTimer : Component
{
    public const float LowTimeSeconds = 8;

    private const string TickGroup = "TimerGP";

    /// <summary>How long after a turn's end the server may stay silent.</summary>
    private const float SilenceSeconds = 15;

    private readonly SfxReferencePack sfxReferences = SfxReferencePack.Load("Match");
    private readonly ProgressBar fillBar = new(Tone.Cream);
    private Routine? corTimer;

    public TurnTimer() => this.Add(fillBar.Fill());

    /// <summary>Once in a turn, when little time is left.</summary>
    public static Action? OnLowTime { get; set; }

    /// <summary>A countdown has run out or has been stopped.</summary>
    public static Action? OnTimerEnd { get; set; }

    /// <summary>Freezes the seats' countdowns; the <see cref="GlobalHudTimer"/> has a flag of its own.</summary>
    public static bool IsPaused { get; private set; }

    public int playerIndex { get; set; }

    public static void PauseTimer() => IsPaused = true;

    public static void UnPauseTimer() => IsPaused = false;

    public void StopTimer()
    {
        corTimer?.Stop();
        fillBar.Value = 0;
        ClipSource.Stop(TickGroup);
        OnTimerEnd.Raise();
    }

    protected override void OnEnable()
    {
        GameActions.ChangeTurnAction += StartTimer;
        GameActions.TosRequestDataAction += OnTosRequestData;
        GameActions.SeedMoveAction += OnSeedMove;
    }

    protected override void OnDisable()
    {
        GameActions.ChangeTurnAction -= StartTimer;
        GameActions.TosRequestDataAction -= OnTosRequestData;
        GameActions.SeedMoveAction -= OnSeedMove;
    }

    private void StartTimer(byte seat, byte turnTime)
    {
        StopTimer();
        if (seat == playerIndex && BaseGameManager.Instance is { Finished: false })
            corTimer = StartRoutine(CorTimer(turnTime));
    }

    private void OnTosRequestData(byte seat, byte value, byte[] movables)
    {
        if (movables.Length == 0)
            StopTimer();
    }

    // A seat that has never had a turn here has nothing to stop, and its end would close another seat's hint.
    private void OnSeedMove(byte seedId)
    {
        if (corTimer != null)
            StopTimer();
    }

    private IEnumerator<Wait> CorTimer(float secondsLeft)
    {
        bool hasWarned = false;
        fillBar.Tone = Tone.Cream;
        fillBar.Value = secondsLeft / GameValues.TurnTime;
        while (secondsLeft > 0)
        {
            yield return Wait.Frame;
            secondsLeft -= IsPaused ? 0 : Time.Delta;
            fillBar.Value = secondsLeft / GameValues.TurnTime;
            if (secondsLeft > LowTimeSeconds)
                continue;

            if (ClipSource.GroupIsEmpty(TickGroup))
                sfxReferences.Play("timer", TickGroup);
            if (!hasWarned)
            {
                (hasWarned, fillBar.Tone) = (true, Tone.Red);
                OnLowTime.Raise();
            }
        }

        OnTimerEnd.Raise();
        yield return Wait.Seconds(SilenceSeconds);
        if (!TutorialFunctions.InTutorialGame())
            OnlineGameManager.AskToReconnect();
    }
}

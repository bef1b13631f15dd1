namespace Dave.Engine;

public enum LoopMode
{
    Restart,
    Yoyo,
}

/// <summary>
/// A change over time. It starts with the next frame, belongs to its target, runs on while that is inactive, and ends
/// when that is destroyed. The default ease is <see cref="Ease.OutQuad"/>.
/// </summary>
public class Tween
{
    public const int Forever = -1;

    private const float Tolerance = 1e-4f;

    private readonly Action<float>? apply;
    private Ease ease = Ease.OutQuad;
    private LoopMode loopMode;
    private int loops = 1;
    private float delay;
    private double elapsed;
    private bool hasBegun;
    private Action? began;
    private Action? updated;
    private Action? completed;

    internal Tween(IElement target, float duration, Action<float>? apply)
    {
        (Target, Duration, this.apply) = (target.Node, duration, apply);
        Game.Current.Tweens.Add(this);
    }

    public bool IsRunning { get; private set; } = true;

    /// <summary>The length of one pass.</summary>
    public float Duration { get; private protected set; }

    internal Node Target { get; }

    internal long CreatedInFrame { get; } = Time.Frame;

    /// <summary>A sequence drives it, not the frame loop.</summary>
    internal bool IsNested { get; set; }

    internal float TotalDuration => delay + (loops == Forever ? float.PositiveInfinity : Duration * loops);

    public static Tween Value(IElement target, float from, float to, float seconds, Action<float> set) =>
        new(target, seconds, t => set(float.Lerp(from, to, t)));

    public static Tween Value(IElement target, Vector2 from, Vector2 to, float seconds, Action<Vector2> set) =>
        new(target, seconds, t => set(Vector2.Lerp(from, to, t)));

    /// <summary>A tween that only takes time.</summary>
    public static Tween Delay(IElement target, float seconds) => new(target, seconds, null);

    public Tween SetEase(Ease value) => Change(() => ease = value);

    public Tween SetDelay(float seconds) => Change(() => delay = seconds);

    /// <summary>Plays this many passes, or <see cref="Forever"/>.</summary>
    public Tween SetLoops(int count, LoopMode mode = LoopMode.Restart) => Change(() => (loops, loopMode) = (count, mode));

    /// <summary>Called once, when the delay is over.</summary>
    public Tween OnBegin(Action action) => Change(() => began += action);

    public Tween OnUpdate(Action action) => Change(() => updated += action);

    public Tween OnComplete(Action? action) => Change(() => completed += action);

    /// <summary>Stops where it is, without completing.</summary>
    public void Kill() => IsRunning = false;

    /// <summary>Jumps to the end and completes.</summary>
    public void Complete()
    {
        if (loops == Forever)
            Kill();
        Seek(TotalDuration);
    }

    internal void Advance(float seconds) => Seek(elapsed + seconds);

    internal void Rewind() => IsRunning = true;

    internal void Seek(double time)
    {
        elapsed = time;
        IsRunning &= !Target.IsDestroyed;
        if (!IsRunning || time < delay)
            return;

        bool finished = time + Tolerance >= TotalDuration;
        try
        {
            if (!hasBegun)
            {
                hasBegun = true;
                began?.Invoke();
            }

            double passes = finished || Duration <= 0 ? Math.Max(loops, 1) : (time - delay) / Duration;
            int pass = finished ? loops - 1 : (int)passes;
            float progress = (float)(passes - pass);
            Show(loopMode == LoopMode.Yoyo && pass % 2 == 1 ? 1 - progress : progress, pass);
            updated?.Invoke();
        }
        catch (Exception exception)
        {
            Kill();
            Log.Error(exception);
        }

        if (finished && IsRunning)
        {
            Kill();
            completed.Raise();
        }
    }

    private protected virtual void Show(float progress, int pass) => apply?.Invoke(ease.Apply(progress));

    private Tween Change(Action change)
    {
        change();
        return this;
    }
}

namespace Dave.Engine;

/// <summary>Tweens and calls on one timeline. It can loop by restarting, but does not play backwards.</summary>
public sealed class Sequence(IElement target) : Tween(target, 0, null)
{
    private readonly List<(float At, Tween Tween)> parts = [];
    private float lastAppendedAt;
    private int currentPass;

    /// <summary>Plays the tween after all that is in the sequence so far.</summary>
    public Sequence Append(Tween tween) => Insert(lastAppendedAt = Duration, tween);

    /// <summary>Plays the tween together with the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastAppendedAt, tween);

    public Sequence Pause(float seconds) => Append(Delay(Target, seconds));

    public Sequence Call(Action action) => Append(Delay(Target, 0).OnComplete(action));

    public Sequence Insert(float at, Tween tween)
    {
        tween.IsNested = true;
        parts.Add((at, tween));
        Duration = Math.Max(Duration, at + tween.TotalDuration);
        return this;
    }

    private protected override void Show(float progress, int pass)
    {
        if (pass != currentPass)
        {
            currentPass = pass;
            ShowAt(Duration);
            parts.ForEach(static part => part.Tween.Rewind());
        }

        ShowAt(progress * Duration);
    }

    private void ShowAt(float time)
    {
        for (int i = 0; i < parts.Count && IsRunning; i++)
            parts[i].Tween.Seek(time - parts[i].At);
    }
}

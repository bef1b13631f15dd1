namespace Dave.Client;

/// <summary>One tween of an opening, a closing or a click.</summary>
public sealed record Effect<T>(T From, T To, float Time, Ease Ease = Ease.OutQuad, float Delay = 0)
{
    public float End => Time + Delay;

    /// <summary>Sets the first value at once, and tweens to the last.</summary>
    public Tween Play(IElement target, Func<T, T, float, T> lerp, Action<T> set)
    {
        set(From);
        return Tween.Value(target, 0, 1, Time, t => set(lerp(From, To, t))).SetEase(Ease).SetDelay(Delay);
    }
}

/*
 * Tweens join on construction, are advanced once per call, and leave in the sweep afterwards.
 */
namespace Dave.Engine;

/// <summary>Advances the running tweens, in the order in which they were made.</summary>
internal sealed class TweenLoop
{
    private readonly List<Tween> running = [];

    public void Add(Tween tween) => running.Add(tween);

    public List<Tween> Of(Node target) => running.FindAll(tween => tween.Target == target && tween.IsRunning && !tween.IsNested);

    public void Advance(float seconds)
    {
        // Callbacks may add tweens meanwhile, so this goes by index up to the starting count;
        // foreach would throw.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (running[i] is { IsNested: false } tween && tween.CreatedInFrame < Time.Frame)
                tween.Advance(seconds);
        }

        running.RemoveAll(static tween => !tween.IsRunning || tween.IsNested);
    }
}

namespace Dave.Client;

/// <summary>Plays one of a square's short animations where it stands, with the sound of a step.</summary>
public sealed class SquareSpriteSpawner(GameObjectPool pool, IReadOnlyList<string> animationTriggers, SfxReferencePack tileSound)
    : Component
{
    public float DelayBeforeAnimation { get; init; }

    public float DelayAfterAnimation { get; init; }

    public void Spawn()
    {
        var tile = pool.Get();
        var animator = tile.GetComponent<Animator>() ?? throw new InvalidOperationException($"{tile.Path} has no animator.");
        tile.CanvasPosition = Node.CanvasPosition;

        // The routine is the tile's own, so that it goes back to the pool even when the spawner is hidden meanwhile.
        animator.StartRoutine(StartTileAnimation(animator, Rng.Pick(animationTriggers)));
        tileSound.Play("TileSound");
    }

    private IEnumerator<Wait> StartTileAnimation(Animator animator, string trigger)
    {
        yield return Wait.For(Utils.CorWaitForAnimationFinish(animator, trigger, DelayBeforeAnimation, DelayAfterAnimation));
        pool.Release(animator.Node);
    }
}

namespace Dave.Engine;

/// <summary>A sound that is synthesised in the background when it is first heard.</summary>
/// <remarks>
/// An effect is kept from then on. A tune takes megabytes, so it is kept only while something plays it, and given back
/// as soon as the last voice playing it has ended: left to the collector, it would wait for the next full collection,
/// which comes only at the scene after next, and lie beside that scene's own tune while it is synthesised.
/// </remarks>
public sealed class AudioClip(Recipe recipe)
{
    private readonly Lock gate = new();
    private Task<Samples>? effect;
    private Tune? tune;

    public float Length => recipe.Length;

    public bool IsTune => recipe.IsTune;

    /// <summary>Asking starts the synthesis, so a game without a sound device never pays for it.</summary>
    /// <remarks>Samples asked for here are left to the collector, as nothing says when their reader is done.</remarks>
    public Task<Samples> RenderAsync()
    {
        if (!IsTune)
            return effect ??= Task.Run(recipe.Render);
        lock (gate)
        {
            var rendering = Rendering(out var current);
            current.Shared = true;
            return rendering;
        }
    }

    /// <summary>The samples for a voice, which says when it has ended with <see cref="Ended"/>.</summary>
    internal Task<Samples> Play()
    {
        if (!IsTune)
            return RenderAsync();
        lock (gate)
        {
            var rendering = Rendering(out var current);
            current.Voices++;
            return rendering;
        }
    }

    /// <summary>Frees a tune's samples when the last voice playing them has ended and nothing else asked for them.</summary>
    internal void Ended(Task<Samples> rendering)
    {
        if (!IsTune)
            return;
        lock (gate)
        {
            if (tune is null || !tune.Rendering.TryGetTarget(out var current) || current != rendering)
                return;
            if (--tune.Voices > 0 || tune.Shared)
                return;
            tune = null;
        }

        // A tune stopped before it was made is freed once it is.
        rendering.ContinueWith(
            static done => done.Result.Release(),
            CancellationToken.None,
            TaskContinuationOptions.OnlyOnRanToCompletion | TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default);
    }

    private Task<Samples> Rendering(out Tune current)
    {
        if (tune is null || !tune.Rendering.TryGetTarget(out var rendering))
            tune = new Tune(rendering = Task.Run(recipe.Render));
        current = tune;
        return rendering;
    }

    /// <summary>A tune's synthesis, held only by those who play it, and how many voices do.</summary>
    private sealed class Tune(Task<Samples> rendering)
    {
        public WeakReference<Task<Samples>> Rendering { get; } = new(rendering);

        public int Voices { get; set; }

        public bool Shared { get; set; }
    }
}

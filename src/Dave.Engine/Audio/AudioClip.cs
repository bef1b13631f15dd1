namespace Dave.Engine;

/// <summary>A sound that is synthesised in the background when it is first heard.</summary>
/// <remarks>An effect is kept from then on. A tune takes megabytes, so it is kept only while something plays it.</remarks>
public sealed class AudioClip(Recipe recipe)
{
    private Task<Samples>? effect;
    private WeakReference<Task<Samples>>? tune;

    public float Length => recipe.Length;

    public bool IsTune => recipe.IsTune;

    /// <summary>Asking starts the synthesis, so a game without a sound device never pays for it.</summary>
    public Task<Samples> RenderAsync()
    {
        if (!IsTune)
            return effect ??= Task.Run(recipe.Render);
        if (tune is null || !tune.TryGetTarget(out var rendering))
            tune = new WeakReference<Task<Samples>>(rendering = Task.Run(recipe.Render));
        return rendering;
    }
}

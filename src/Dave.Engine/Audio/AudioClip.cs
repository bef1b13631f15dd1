namespace Dave.Engine;

/// <summary>A sound that is synthesised in the background when it is first heard, and kept from then on.</summary>
public sealed class AudioClip(Recipe recipe)
{
    private Task<Vector2[]>? rendering;

    public float Length => recipe.Length;

    public bool IsTune => recipe.IsTune;

    /// <summary>The stereo frames. Asking starts the synthesis, so a game without a sound device never pays for it.</summary>
    public Task<Vector2[]> RenderAsync() => rendering ??= Task.Run(recipe.Render);
}

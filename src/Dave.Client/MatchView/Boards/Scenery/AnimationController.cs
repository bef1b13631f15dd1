namespace Dave.Client;

/// <summary>Lets a board's wiring play the clips of a piece of scenery. The first clip is the default one.</summary>
public sealed class AnimationController : Component
{
    private readonly Animator anim;
    private readonly string defaultClip;

    public AnimationController(params IReadOnlyList<Clip> clips)
    {
        defaultClip = clips[0].Name;
        this.With(anim = new Animator(clips));
    }

    public void Play() => Play(defaultClip);

    public void Play(string name) => anim.Play(name);
}

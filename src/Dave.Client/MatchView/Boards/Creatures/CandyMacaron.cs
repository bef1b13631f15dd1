namespace Dave.Client;

/// <summary>A macaron that can flip its lid.</summary>
public sealed class CandyMacaron : Component
{
    private readonly Skeleton skeleton = new("Boards/Creatures/Macaron", "Idle");

    public CandyMacaron() => this.Add(skeleton);

    public void Play() => skeleton.Play("animation");
}

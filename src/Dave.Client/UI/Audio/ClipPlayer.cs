namespace Dave.Client;

/// <summary>Plays the sound that an event of its scene hands it.</summary>
public sealed class ClipPlayer : Component
{
    public void PlayClip(ClipSource source) => source.PlayClip("");
}

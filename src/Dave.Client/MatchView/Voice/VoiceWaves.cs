/*
 * Loops a clip in which a ring grows to 2.2 times its size while fading out, and starts it
 * whenever the ring is enabled.
 */
namespace Dave.Client;

/// <summary>The rings that spread from whoever is speaking.</summary>
public static class VoiceWaves
{
    private const float Seconds = 0.7f;

    public static Image Around(float size)
    {
        var ring = Ui.Picture("Effects/Ring").Sized(size);
        var spread = new Clip("spread", Seconds) { Loops = true }
            .Scale(ring, (0, 1), (Seconds, 2.2f, Ease.OutQuad))
            .Alpha(ring, (0, 1), (Seconds, 0, Ease.InQuad));
        return ring.With(new Animator(spread) { PlayOnEnable = spread.Name });
    }
}

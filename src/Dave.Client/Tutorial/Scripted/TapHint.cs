/*
 * Bundles three markers for one spot, which PlaceOn must add to the board's layers before they can
 * be seen there. Glow shows the spot without asking for a tap, Point adds the finger, and Hide
 * ends either.
 */
namespace Dave.Client;

/// <summary>Draws the eye to a place of the board: a glow under the pieces, and sparkles and a finger over them.</summary>
public sealed class TapHint
{
    private const float PopSeconds = 0.3f;

    private readonly Node glow;
    private readonly ParticleSystem sparkles;
    private readonly Finger finger = new();

    public TapHint(Vector2 position, float size)
    {
        glow = Ui.Group(
            Ui.Picture("Effects/Glow").Sized(size).Tinted(Tone.Gold.Light).Pulsing(1.15f, 0.9f),
            Ui.Picture("Tutorial/Ring").Sized(size * 0.6f).Pulsing(1.06f, 0.9f)).Named("Glow").At(position).Hidden();
        sparkles = new ParticleSystem(ParticleLooks.Sparkles(size / 2, size / 2)) { PlayOnEnable = true }.At(position).Hidden();
        // The finger sits slightly off the centre, by a sixteenth of the size on both axes: 23.75
        // for a size of 380.
        finger.At(position + new Vector2(size / 16));
    }

    public void PlaceOn(BoardView board)
    {
        board.Ground.Add(glow);
        board.Foreground.Add(sparkles, finger);
    }

    public void Glow()
    {
        // Activating the sparkles also starts them, through PlayOnEnable.
        glow.Active = sparkles.Active = true;
        // The scale is reset to 0 first, so the glow pops up anew each time the hint is shown.
        glow.Scaled(0).ScaleTo(1, PopSeconds).SetEase(Ease.OutBack);
    }

    public void Point()
    {
        Glow();
        finger.Show();
    }

    public void Hide()
    {
        glow.Active = sparkles.Active = false;
        finger.Hide();
    }
}

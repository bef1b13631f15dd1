namespace Dave.Client;

/// <summary>What lies behind the menu's pages and full-screen dialogs: the night sky, with a pattern drifting over it.</summary>
public sealed class MenuBackdrop : Component
{
    private static readonly Vector2 Drift = new(0.03f, -0.02f);

    public MenuBackdrop()
    {
        var pattern = new Image("Backgrounds/Pattern") { Fit = ImageFit.Tiled }.Fill().Faded(0.06f);
        this.Fill().Add(Ui.Backdrop("Backgrounds/Night"), pattern.With(new ScrollRawImage(pattern, Drift)));
        AddWanderingStar(46, new(0.04f, 0.3f), new(0.9f, 0.14f), new(0.97f, 0.6f), new(0.3f, 0.86f));
        AddWanderingStar(34, new(0.96f, 0.8f), new(0.08f, 0.66f), new(0.5f, 0.12f));
    }

    /// <param name="stops">Its round, in shares of the backdrop's size.</param>
    private void AddWanderingStar(float speed, params Vector2[] stops)
    {
        var markers = Array.ConvertAll(stops, stop => new Node("Stop").Straddle(stop));
        var star = Ui.Picture("Effects/Sparkle").Sized(56).Tinted(Tone.Gold.Light).Faded(0.6f).Pulsing(0.5f, 2.2f);
        Node.Add(markers).Add(star.With(new FollowPositions(markers, speed)));
    }
}

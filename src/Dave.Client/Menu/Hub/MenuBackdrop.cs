namespace Dave.Client;

/// <summary>What lies behind the menu's pages and full-screen dialogs: the night sky, with a pattern drifting over it.</summary>
public sealed class MenuBackdrop : Component
{
    private static readonly Vector2 Drift = new(0.03f, -0.02f);

    public MenuBackdrop()
    {
        var pattern = new Image("Backgrounds/Pattern") { Fit = ImageFit.Tiled }.Fill().Faded(0.06f);
        this.Fill().Add(Ui.Backdrop("Backgrounds/Night"), pattern.With(new ScrollRawImage(pattern, Drift)));
    }
}

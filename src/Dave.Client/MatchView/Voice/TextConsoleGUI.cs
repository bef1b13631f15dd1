namespace Dave.Client;

/// <summary>The last few steps of voice chat, in the corner of the screen, for whoever is looking for a fault.</summary>
public sealed class TextConsoleGUI : Component
{
    private const int MaxMessages = 10;

    public TextConsoleGUI() => this.Pin(Align.TopLeft, 10, 10).With(
        new Box(Theme.Shade), new Column { Alignment = Align.TopLeft, Padding = 10 });

    public void AddMessage(string text)
    {
        this.Add(new Label(text, Theme.Caption with { Size = 24 }) { HasMarkup = false });
        if (Node.Children.Count > MaxMessages)
            Node.Children[0].Destroy();
    }
}

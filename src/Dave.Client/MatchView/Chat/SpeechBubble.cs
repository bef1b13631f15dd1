namespace Dave.Client;

/// <summary>A white bubble as large as what is in it. Its place is the tip of its tail, from which it also grows.</summary>
public sealed class SpeechBubble : Component
{
    private const float Radius = 44;
    private const float TailLength = 34;

    private readonly Column body;
    private readonly Image tail = Ui.Picture("Chat/Tail");

    public SpeechBubble(IElement content, float maxWidth)
    {
        body = Ui.Column(
            new Box(Color.Black.WithAlpha(0.2f), Radius).Fill().At(0, 10),
            new Box(Theme.Ink, Radius).Fill(),
            new Box(Color.White, Radius - Theme.OutlineWidth).Fill(Theme.OutlineWidth),
            content).Padded(new Insets(32, 20)).With(new ContentSizeFitterMaxWidth(maxWidth));
        this.Add(body, tail);
        PointDown(true);
    }

    public void PointDown(bool down)
    {
        float away = down ? -1 : 1;
        body.Hang(Align.Centre, down ? Align.Bottom : Align.Top, 0, away * TailLength);
        tail.At(0, away * 22).Scaled(1, -away);
    }

    /// <summary>Hangs it beside the tip of its tail instead, on the left of it when the tail points right.</summary>
    public void PointSideways(bool right)
    {
        float away = right ? -1 : 1;
        body.Hang(Align.Centre, right ? Align.Right : Align.Left, away * TailLength, 0);
        tail.At(away * 22, 0).Scaled(1, 1).Rotated(right ? -90 : 90);
    }

    public static RTLText Words(string? key = null) => Ui.Text(key, 42).Wrapped();
}

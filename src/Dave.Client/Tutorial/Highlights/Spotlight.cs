namespace Dave.Client;

/// <summary>A shade with a round hole, as large as its node, which covers the screen from anywhere on it.</summary>
public sealed class Spotlight : Graphic
{
    private const float Reach = 2400;

    public override void Draw(DrawContext context) =>
        context.Canvas.DrawCircle(0, 0, (context.Rect.Width + Reach) / 2, context.Paint(Theme.Shade, strokeWidth: Reach));

    public override bool DrawsShapes => true;

    public override Rect? Describe(ref HashCode look, DrawContext context) => Rect.Centred(new Vector2(context.Rect.Width + 2 * Reach));
}

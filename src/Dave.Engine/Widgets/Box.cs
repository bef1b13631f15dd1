/*
 * Fills the node's rectangle in Draw, with square or rounded corners, while Describe adds the
 * corner radius to the look's hash.
 */
namespace Dave.Engine;

/// <summary>Fills its node's rectangle with one colour: a backdrop, a shade or a rule.</summary>
public sealed class Box : Graphic
{
    public Box(Color color, float cornerRadius = 0) => (Color, CornerRadius) = (color, cornerRadius);

    public float CornerRadius { get; set; }

    public override void Draw(DrawContext context)
    {
        var rect = context.Rect;
        if (!context.IsVisible(rect))
            return;

        // Half the shorter side is the limit: a radius of 20 on a 100 by 10 box becomes 5.
        float radius = Math.Min(CornerRadius, Math.Min(rect.Width, rect.Height) / 2);
        var paint = context.Paint(Color.White);
        // Without rounding, edges that fall between pixels stay hard.
        paint.IsAntialias = radius > 0;
        context.Canvas.DrawRoundRect(rect.ToSkia(), radius, radius, paint);
        paint.IsAntialias = true;
    }

    public override bool DrawsShapes => CornerRadius > 0;

    public override Rect? Describe(ref HashCode look, DrawContext context)
    {
        look.Add(CornerRadius);
        return context.Rect;
    }
}

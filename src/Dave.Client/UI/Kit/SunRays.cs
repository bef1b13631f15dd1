using SkiaSharp;

namespace Dave.Client;

/// <summary>
/// Twelve rays from the middle of its rectangle to its edge, fading out on the way, as triangles shaded from their corners'
/// opacity with a pixel of fringe along each side. Where OpenGL runs on the processor, a picture of the rays costs every
/// pixel of its square, turned, and a sample of it in each; these cost the pixels that they light, and no sample.
/// </summary>
public sealed class SunRays : Graphic
{
    private const int Count = 12;
    private const float HalfWidth = 7.5f * MathF.PI / 180;
    private const float FringePixels = 1;

    /// <summary>How opaque a ray is at a share of the radius; linear between.</summary>
    private static readonly (float At, float Alpha)[] Fade = [(0, 1), (0.45f, 0.55f), (1, 0)];

    // For each ray: its face in three triangles, and a fringe along each side, two quads long.
    private const int VerticesPerRay = (3 * 3) + (2 * 2 * 6);

    private readonly SKPoint[] corners = new SKPoint[Count * VerticesPerRay];
    private readonly SKColor[] shades = new SKColor[Count * VerticesPerRay];

    // The rays turn with the canvas, so that they need making again only for another rectangle or scale.
    private SKVertices? triangles;
    private (Rect Rect, float Fringe) madeFor;

    public SunRays()
    {
        for (int ray = 0; ray < Count; ray++)
        {
            int at = ray * VerticesPerRay;
            foreach (var alpha in FaceAlphas())
                shades[at++] = SKColors.White.WithAlpha(alpha);
            for (int side = 0; side < 2; side++)
            {
                foreach (var alpha in FringeAlphas())
                    shades[at++] = SKColors.White.WithAlpha(alpha);
            }
        }
    }

    public override void Draw(DrawContext context)
    {
        var rect = context.Rect;
        if (rect.IsEmpty || !context.IsVisible(rect))
            return;

        var matrix = context.Matrix;
        // Rounded, since turning moves the last digits.
        float pixelsPerUnit = MathF.Round(new Vector2(matrix.M11, matrix.M12).Length(), 3);
        float fringe = pixelsPerUnit > 0 ? FringePixels / pixelsPerUnit : 0;
        if (triangles is null || madeFor != (rect, fringe))
        {
            triangles?.Dispose();
            Make(rect, fringe);
            triangles = SKVertices.CreateCopy(SKVertexMode.Triangles, corners, shades);
            madeFor = (rect, fringe);
        }

        context.Canvas.DrawVertices(triangles, SKBlendMode.Modulate, context.Paint(Color.White));
    }

    public override Rect? Describe(ref HashCode look, DrawContext context) => context.Rect;

    /// <param name="fringe">In the node's units.</param>
    private void Make(Rect rect, float fringe)
    {
        var (centre, radius) = (rect.Centre, rect.Size / 2);
        int at = 0;
        for (int ray = 0; ray < Count; ray++)
        {
            float axis = (-MathF.PI / 2) + (ray * 2 * MathF.PI / Count);
            var (left, right) = (axis - HalfWidth, axis + HalfWidth);
            SKPoint Along(float angle, float share, float outward = 0)
            {
                var way = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
                var normal = new Vector2(MathF.Sin(angle), -MathF.Cos(angle)) * (angle < axis ? 1 : -1);
                var point = centre + (way * radius * share) + (normal * outward);
                return new SKPoint(point.X, point.Y);
            }

            // The face: the inner triangle, then the outer quad.
            (float mid, float end) = (Fade[1].At, Fade[2].At);
            corners[at++] = Along(left, 0);
            corners[at++] = Along(left, mid);
            corners[at++] = Along(right, mid);
            corners[at++] = Along(left, mid);
            corners[at++] = Along(right, mid);
            corners[at++] = Along(left, end);
            corners[at++] = Along(right, mid);
            corners[at++] = Along(right, end);
            corners[at++] = Along(left, end);

            foreach (var side in (ReadOnlySpan<float>)[left, right])
            {
                for (int part = 0; part < 2; part++)
                {
                    var (from, to) = (Fade[part].At, Fade[part + 1].At);
                    corners[at++] = Along(side, from);
                    corners[at++] = Along(side, to);
                    corners[at++] = Along(side, from, fringe);
                    corners[at++] = Along(side, to);
                    corners[at++] = Along(side, to, fringe);
                    corners[at++] = Along(side, from, fringe);
                }
            }
        }
    }

    private static IEnumerable<byte> FaceAlphas()
    {
        var (inner, mid, outer) = (Byte(Fade[0].Alpha), Byte(Fade[1].Alpha), Byte(Fade[2].Alpha));
        return [inner, mid, mid, mid, mid, outer, mid, outer, outer];
    }

    private static IEnumerable<byte> FringeAlphas()
    {
        for (int part = 0; part < 2; part++)
        {
            var (from, to) = (Byte(Fade[part].Alpha), Byte(Fade[part + 1].Alpha));
            foreach (var alpha in new[] { from, to, (byte)0, to, (byte)0, (byte)0 })
                yield return alpha;
        }
    }

    private static byte Byte(float share) => (byte)MathF.Round(share * byte.MaxValue);
}

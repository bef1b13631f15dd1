using SkiaSharp;

namespace Dave.Client;

/// <summary>
/// A die of one of the catalogue's designs, drawn as a rounded cube that can tumble. At rest it fills its node.
/// </summary>
public sealed class DiceCube : Graphic, IMeasurable
{
    private const float NaturalSide = 160;
    private const int TurnsPerRoll = 2;

    // Lengths are in halves of the cube's edge.
    private const float RestingWidth = 2.6f;
    private const float OutlineWidth = 0.11f;
    private const float ThrowHeight = 1.7f;
    private const float Bevel = 0.09f;
    private const float FlatCorner = 0.3f;

    // No corner of the cube lies farther from its middle, with the outline.
    private const float Reach = 1.8f;

    private static readonly Color Ink = Color.Hex(0x2b1a3d);
    private static readonly Color Shade = Color.Hex(0x35186b);
    private static readonly Vector3 TowardsLight = Vector3.Normalize(new Vector3(-0.3f, -0.1f, 1));
    private static readonly Rect Face = Rect.Centred(new Vector2(2));
    private static readonly SKRect Rim = Rect.Centred(Face.Size - new Vector2(Bevel)).ToSkia();

    private readonly Sprite[] faces;
    private Tween? roll;
    private float height;
    private (Quaternion For, SKPath Path)? outline;
    private ((Quaternion Orientation, bool Shadow, float Scale) For, Sprite Picture)? resting;

    public DiceCube(int diceId, int value = 5)
    {
        faces = [.. Enumerable.Range(1, CubeGeometry.FaceCount)
            .Select(face => Content.Sprite($"Dices/Faces/Dice{diceId}/{face}"))];
        Show(value);
    }

    /// <summary>The value that it shows, or is rolling towards.</summary>
    public int Value { get; private set; }

    /// <summary>How it is turned. Set it to sway or spin the die between rolls.</summary>
    public Quaternion Orientation { get; set; }

    public bool HasShadow { get; set; } = true;

    public bool IsRolling => roll is { IsRunning: true };

    public Vector2 Measure(float availableWidth) => new(NaturalSide);

    /// <summary>Rests on a value at once. A roll under way completes first.</summary>
    public void Show(int value)
    {
        roll?.Complete();
        Orientation = CubeGeometry.RestingOn(value);
        Value = value;
    }

    /// <summary>Jumps, tumbles, bounces and settles on a value. A roll under way completes first.</summary>
    public void Roll(int value, float seconds, Action? onDone = null)
    {
        roll?.Complete();
        var (from, to) = (Orientation, CubeGeometry.RestingOn(value));
        var axis = Vector3.Normalize(new Vector3(1, Rng.Range(0.4f, 1) * (Rng.Chance(0.5f) ? 1 : -1), Rng.Range(-0.4f, 0.4f)));
        Value = value;
        roll = Tween.Value(this, 0, 1, seconds, Tumble).SetEase(Ease.Linear).OnComplete(onDone);

        void Tumble(float progress)
        {
            float turned = Ease.OutQuad.Apply(progress);
            var spin = Quaternion.CreateFromAxisAngle(axis, (1 - turned) * TurnsPerRoll * MathF.Tau);
            Orientation = spin * Quaternion.Slerp(from, to, turned);
            height = HeightAt(progress);
        }
    }

    public override void Draw(DrawContext context)
    {
        float scale = Math.Min(context.Rect.Width, context.Rect.Height) / RestingWidth;
        if (!IsRolling && height == 0 && Orientation == CubeGeometry.RestingOn(Value) && context.IsPlain)
        {
            context.DrawSprite(AtRest(scale), Extent(scale));
            return;
        }

        var ground = Matrix3x2.CreateScale(scale) * context.Matrix;
        if (HasShadow)
        {
            context.Matrix = Matrix3x2.CreateScale(1 - 0.3f * height) * Matrix3x2.CreateTranslation(0, 1.05f) * ground;
            context.Canvas.DrawOval(0, 0, 1.3f, 0.36f, context.Paint(Ink.WithAlpha(0.25f)));
        }

        // It grows as it rises, as if thrown towards the viewer.
        var cube = Matrix3x2.CreateScale(1 + 0.25f * height) * Matrix3x2.CreateTranslation(0, -ThrowHeight * height) * ground;
        var silhouette = Silhouette();
        context.Matrix = cube;
        context.Canvas.Save();
        context.Canvas.ClipPath(silhouette, antialias: true);
        for (int value = 1; value <= CubeGeometry.FaceCount; value++)
            DrawFace(context, value, cube);
        context.Canvas.Restore();

        context.Matrix = cube;
        context.Canvas.DrawPath(silhouette, context.Paint(Ink, OutlineWidth));
    }

    public override bool DrawsShapes => true;

    public override Rect? Describe(ref HashCode look, DrawContext context)
    {
        look.Add(Orientation);
        look.Add(height);
        look.Add(HasShadow);
        return Extent(Math.Min(context.Rect.Width, context.Rect.Height) / RestingWidth);
    }

    protected override void OnDestroy()
    {
        outline?.Path.Dispose();
        resting?.Picture.Release();
    }

    /// <summary>Where it draws, in its node's units.</summary>
    /// <param name="scale">Units to half an edge.</param>
    private Rect Extent(float scale)
    {
        // In halves of an edge: the cube, risen and grown, and its shadow on the ground.
        float reach = Reach * (1 + 0.25f * height);
        var cube = Rect.Centred(new Vector2(2 * reach), new Vector2(0, -ThrowHeight * height));
        var ground = HasShadow ? cube.Union(Rect.Centred(new Vector2(2.6f, 0.72f), new Vector2(0, 1.05f))) : cube;
        return Rect.Centred(ground.Size * scale, ground.Centre * scale);
    }

    /// <summary>
    /// The die resting on its value, painted as a picture of its own, which is rasterised once for the size at which it
    /// shows and then drawn wherever the die floats or sways: drawn from its parts, it costs a clip to its outline, three
    /// faces with their shades and rims, and the outline, in each frame that it moves.
    /// </summary>
    private Sprite AtRest(float scale)
    {
        if (resting is { } made && made.For == (Orientation, HasShadow, scale))
            return made.Picture;

        resting?.Picture.Release();
        var (orientation, extent, shadow) = (Orientation, Extent(scale), HasShadow);
        var picture = new Sprite(extent.Size, canvas => PaintAtRest(canvas, orientation, shadow, scale, extent));
        resting = ((orientation, shadow, scale), picture);
        return picture;
    }

    /// <summary>What <see cref="Draw"/> draws at rest, from the extent's top left.</summary>
    private void PaintAtRest(SKCanvas canvas, Quaternion orientation, bool shadow, float scale, Rect extent)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        using var silhouette = CubeGeometry.Silhouette(orientation);
        var cube = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(-extent.Left, -extent.Top);
        var start = canvas.TotalMatrix;
        void Place(Matrix3x2 matrix) => canvas.SetMatrix(start.PreConcat(matrix.ToSkia()));
        if (shadow)
        {
            Place(Matrix3x2.CreateTranslation(0, 1.05f) * cube);
            paint.Color = Ink.WithAlpha(0.25f).ToSkia();
            canvas.DrawOval(0, 0, 1.3f, 0.36f, paint);
        }

        Place(cube);
        canvas.Save();
        canvas.ClipPath(silhouette, antialias: true);
        for (int value = 1; value <= CubeGeometry.FaceCount; value++)
        {
            var normal = CubeGeometry.Normal(value, orientation);
            if (normal.Z <= 0)
                continue;

            var face = faces[value - 1];
            Place(CubeGeometry.FaceMatrix(value, orientation) * cube);
            canvas.Save();
            canvas.Translate(Face.Left, Face.Top);
            canvas.Scale(Face.Width / face.Size.X, Face.Height / face.Size.Y);
            face.Paint(canvas);
            canvas.Restore();
            (paint.Style, paint.Color) = (SKPaintStyle.Fill, Shade.WithAlpha(Darkness(normal)).ToSkia());
            canvas.DrawRect(Face.ToSkia(), paint);
            (paint.Style, paint.StrokeWidth, paint.Color) = (SKPaintStyle.Stroke, Bevel, Color.White.WithAlpha(0.3f).ToSkia());
            canvas.DrawRoundRect(Rim, FlatCorner, FlatCorner, paint);
        }

        canvas.Restore();
        Place(cube);
        (paint.Style, paint.StrokeWidth, paint.Color) = (SKPaintStyle.Stroke, OutlineWidth, Ink.ToSkia());
        canvas.DrawPath(silhouette, paint);
    }

    /// <summary>One throw and two ever smaller bounces, as a share of the throw's height.</summary>
    private static float HeightAt(float progress)
    {
        var (start, end, peak) = progress switch
        {
            < 0.5f => (0f, 0.5f, 1f),
            < 0.78f => (0.5f, 0.78f, 0.3f),
            _ => (0.78f, 0.93f, 0.08f),
        };
        float along = Math.Min((progress - start) / (end - start), 1);
        return 4 * along * (1 - along) * peak;
    }

    // A die at rest keeps its path, and Skia then keeps the masks that it made from it.
    private SKPath Silhouette()
    {
        if (outline?.For != Orientation)
        {
            outline?.Path.Dispose();
            outline = (Orientation, CubeGeometry.Silhouette(Orientation));
        }

        return outline.Value.Path;
    }

    private void DrawFace(DrawContext context, int value, Matrix3x2 cube)
    {
        var normal = CubeGeometry.Normal(value, Orientation);
        if (normal.Z <= 0)
            return;

        context.Matrix = CubeGeometry.FaceMatrix(value, Orientation) * cube;
        context.DrawSprite(faces[value - 1], Face);
        context.Canvas.DrawRect(Face.ToSkia(), context.Paint(Shade.WithAlpha(Darkness(normal))));
        context.Canvas.DrawRoundRect(Rim, FlatCorner, FlatCorner, context.Paint(Color.White.WithAlpha(0.3f), Bevel));
    }

    // A face is shaded by how far it turns from the light, and its rim is lit, which makes the edges look round.
    private static float Darkness(Vector3 normal) => 0.36f * (1 - Math.Max(0, Vector3.Dot(normal, TowardsLight)));
}

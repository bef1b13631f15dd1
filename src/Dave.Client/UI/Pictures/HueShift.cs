using SkiaSharp;

namespace Dave.Client;

/// <summary>
/// Turns the main colour of a picture to another hue. Its light and shade stay, and so do the dark outline, white and the
/// colours of details that lie far from the main one, so that the picture still looks like itself.
/// </summary>
public static class HueShift
{
    // In turns of the colour wheel: hues this near the main one move all the way, and those a fade further stay.
    private const float Reach = 0.1f;
    private const float Fade = 0.06f;

    // The main hue is the commonest among a small copy's colourful pixels, in bins of ten degrees.
    private const int SurveyPixels = 64;
    private const int Bins = 36;
    private const float LeastWeight = 0.1f;

    private const string Recolour = """
        uniform half own;
        uniform half shift;
        uniform half reach;
        uniform half fade;

        half3 toHsv(half3 c) {
            half4 k = half4(0, -1.0 / 3.0, 2.0 / 3.0, -1);
            half4 p = mix(half4(c.bg, k.wz), half4(c.gb, k.xy), step(c.b, c.g));
            half4 q = mix(half4(p.xyw, c.r), half4(c.r, p.yzx), step(p.x, c.r));
            half d = q.x - min(q.w, q.y);
            return half3(abs(q.z + (q.w - q.y) / (6 * d + 1e-4)), d / (q.x + 1e-4), q.x);
        }

        half3 toRgb(half3 c) {
            half3 p = abs(fract(c.xxx + half3(1, 2.0 / 3.0, 1.0 / 3.0)) * 6 - 3);
            return c.z * mix(half3(1), saturate(p - 1), c.y);
        }

        // Colours arrive premultiplied. Greys, the dark outline and far hues keep their colour; edges move part way.
        half4 main(half4 color) {
            if (color.a <= 0) return color;
            half3 c = color.rgb / color.a;
            half3 hsv = toHsv(c);
            half chroma = max(c.r, max(c.g, c.b)) - min(c.r, min(c.g, c.b));
            half away = abs(fract(hsv.x - own + 0.5) - 0.5);
            half moves = smoothstep(0.03, 0.12, chroma) * smoothstep(0.25, 0.4, hsv.z)
                * (1 - smoothstep(reach, reach + fade, away));
            half3 moved = toRgb(half3(fract(hsv.x + shift), hsv.y, hsv.z));
            return half4(mix(c, moved, moves) * color.a, color.a);
        }
        """;

    private static readonly Lazy<SKRuntimeEffect> Effect = new(Compile);

    /// <summary>The picture with its main colour turned to the target's hue; a picture without colour stays as it is.</summary>
    public static Sprite Apply(Sprite picture, Color target)
    {
        if (MainHue(picture) is not { } main)
            return picture;

        var uniforms = new SKRuntimeEffectUniforms(Effect.Value)
        {
            ["own"] = main,
            ["shift"] = Turn(HueOf(target) - main),
            ["reach"] = Reach,
            ["fade"] = Fade,
        };
        return picture.Filtered(Effect.Value.ToColorFilter(uniforms));
    }

    /// <summary>The commonest hue among its colourful pixels, in turns; null for a picture of greys.</summary>
    public static float? MainHue(Sprite picture)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(SurveyPixels, SurveyPixels, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Scale(SurveyPixels / picture.Size.X, SurveyPixels / picture.Size.Y);
            picture.Paint.Raise(canvas);
        }

        var weights = new float[Bins];
        var directions = new Vector2[Bins];
        foreach (var pixel in bitmap.Pixels)
        {
            float weight = Chroma(pixel) * pixel.Alpha / 255f;
            if (weight < LeastWeight)
                continue;
            float hue = HueOf(pixel);
            int bin = (int)(hue * Bins) % Bins;
            weights[bin] += weight;
            directions[bin] += weight * Direction(hue);
        }

        int peak = Enumerable.Range(0, Bins).MaxBy(Near);
        if (Near(peak) == 0)
            return null;

        var around = Enumerable.Range(peak - 2, 5).Aggregate(Vector2.Zero, (sum, bin) => sum + directions[Wrap(bin)]);
        return Turn(MathF.Atan2(around.Y, around.X) / MathF.Tau);

        float Near(int bin) => weights[Wrap(bin - 1)] + weights[bin] + weights[Wrap(bin + 1)];
    }

    /// <summary>In turns, from 0 to 1.</summary>
    public static float HueOf(Color color) => HueOf(color.ToSkia());

    private static float HueOf(SKColor color)
    {
        color.ToHsv(out float degrees, out _, out _);
        return degrees / 360;
    }

    private static float Chroma(SKColor pixel) =>
        (Math.Max(pixel.Red, Math.Max(pixel.Green, pixel.Blue)) - Math.Min(pixel.Red, Math.Min(pixel.Green, pixel.Blue))) / 255f;

    private static Vector2 Direction(float turns) => new(MathF.Cos(turns * MathF.Tau), MathF.Sin(turns * MathF.Tau));

    private static float Turn(float turns) => turns - MathF.Floor(turns);

    private static int Wrap(int bin) => (bin + Bins) % Bins;

    private static SKRuntimeEffect Compile() =>
        SKRuntimeEffect.CreateColorFilter(Recolour, out string errors) ?? throw new InvalidOperationException(errors);
}

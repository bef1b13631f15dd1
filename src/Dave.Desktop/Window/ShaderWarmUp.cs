using SkiaSharp;

namespace Dave.Desktop;

/// <summary>
/// Draws once, out of sight, each kind of thing that a frame draws, so that the driver has compiled its shaders before the
/// first frame needs them.
/// </summary>
internal static class ShaderWarmUp
{
    private const int Side = 64;

    public static void Draw(GRContext skia, SKSurface window)
    {
        using var kept = SKSurface.Create(skia, budgeted: true, new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul))!;
        using var pixels = new SKBitmap(new SKImageInfo(Side / 2, Side / 2, SKColorType.Rgba8888, SKAlphaType.Premul));
        pixels.Erase(SKColors.Gray.WithAlpha(128));
        using var uploaded = SKImage.FromBitmap(pixels);
        using var picture = uploaded.ToTextureImage(skia)!;
        using var tint = SKColorFilter.CreateBlendMode(SKColors.Orange, SKBlendMode.Modulate);
        using var paint = new SKPaint();

        var canvas = kept.Canvas;
        canvas.Clear(SKColors.Transparent);
        foreach (var sampling in new[] { new SKSamplingOptions(SKFilterMode.Nearest), new SKSamplingOptions(SKFilterMode.Linear) })
        {
            foreach (var blend in new[] { SKBlendMode.Src, SKBlendMode.SrcOver })
            {
                foreach (var alpha in new byte[] { 255, 128 })
                {
                    foreach (var filter in new[] { null, tint })
                    {
                        paint.BlendMode = blend;
                        paint.Color = SKColors.White.WithAlpha(alpha);
                        paint.ColorFilter = filter;
                        canvas.DrawImage(picture, SKRect.Create(1, 1, 20, 20), SKRect.Create(2.5f, 3.5f, 21, 17), sampling, paint);
                        canvas.DrawImage(picture, SKRect.Create(0, 0, Side / 2, Side / 2), SKRect.Create(4, 4, Side / 2, Side / 2), sampling, paint);
                    }
                }
            }
        }

        paint.ColorFilter = null;
        paint.BlendMode = SKBlendMode.SrcOver;
        paint.Color = SKColors.White.WithAlpha(200);
        paint.IsAntialias = true;
        canvas.DrawRoundRect(SKRect.Create(3.5f, 3.5f, 30, 20), 6, 6, paint);
        canvas.Save();
        canvas.ClipRoundRect(new SKRoundRect(SKRect.Create(2, 2, 40, 40), 8), antialias: true);
        canvas.DrawImage(picture, SKRect.Create(0, 0, Side / 2, Side / 2), SKRect.Create(1.5f, 1.5f, 40, 40), new SKSamplingOptions(SKFilterMode.Linear), paint);
        canvas.Restore();
        using (var vertices = SKVertices.CreateCopy(SKVertexMode.Triangles, [new(0, 0), new(40, 0), new(0, 40)], [SKColors.White, SKColors.Transparent, SKColors.White.WithAlpha(64)]))
            canvas.DrawVertices(vertices, SKBlendMode.Dst, paint);

        using var frame = kept.Snapshot();
        var shown = window.Canvas;
        shown.Save();
        shown.ClipRect(SKRect.Create(Side, Side));
        shown.Clear(SKColors.Black);
        paint.IsAntialias = false;
        foreach (var blend in new[] { SKBlendMode.Src, SKBlendMode.SrcOver })
        {
            paint.BlendMode = blend;
            paint.Color = SKColors.White;
            shown.DrawImage(frame, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest), paint);
        }

        shown.Restore();
        shown.Clear(SKColors.Black);
        skia.Flush(submit: true, synchronous: true);
    }
}

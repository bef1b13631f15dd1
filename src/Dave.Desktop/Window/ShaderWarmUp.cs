using SkiaSharp;

namespace Dave.Desktop;

/// <summary>
/// Draws once, out of sight, each kind of thing that a frame draws, so that the driver has compiled its shaders before the
/// first frame needs them. Software OpenGL compiles a shader for each kind of drawing, and for each kind of target and
/// blending, the first time that it is drawn.
/// </summary>
internal static class ShaderWarmUp
{
    private const int Side = 64;
    private const int PictureSide = Side / 2;

    private static readonly SKSamplingOptions[] Samplings =
        [new(SKFilterMode.Nearest), new(SKFilterMode.Linear)];

    private static readonly SKRect Whole = SKRect.Create(PictureSide, PictureSide);

    /// <summary>Draws the kinds most used first, and stops between two of them once <paramref name="stop"/> says so.</summary>
    /// <param name="window">The window's own surface, left cleared.</param>
    public static void Draw(GRContext skia, SKSurface window, Func<bool> stop)
    {
        using var kept = SKSurface.Create(skia, budgeted: true, new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul))!;
        using var pixels = new SKBitmap(new SKImageInfo(PictureSide, PictureSide, SKColorType.Rgba8888, SKAlphaType.Premul));
        pixels.Erase(SKColors.Gray.WithAlpha(128));
        using var uploaded = SKImage.FromBitmap(pixels);
        using var picture = uploaded.ToTextureImage(skia)!;
        using var paint = new SKPaint();
        using var shape = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        kept.Canvas.Clear(SKColors.Transparent);

        Action[] kinds =
        [
            () => Pictures(kept.Canvas, picture, paint),
            () => Lay(kept, window.Canvas, paint),
            () => Turned(kept.Canvas, picture, paint),
            () => Shapes(kept.Canvas, shape),
            () => Clipped(kept.Canvas, picture, paint),
        ];
        foreach (var kind in kinds)
        {
            if (stop())
                break;
            kind();
            skia.Flush();
        }

        window.Canvas.Clear(SKColors.Black);
        skia.Flush(submit: true, synchronous: true);
    }

    // As a raster is put on the canvas: sharp or smooth, replacing or blended, faded, tinted, part of it or whole.
    private static void Pictures(SKCanvas canvas, SKImage picture, SKPaint paint)
    {
        using var tint = SKColorFilter.CreateBlendMode(SKColors.Orange, SKBlendMode.Modulate);
        foreach (var sampling in Samplings)
        {
            foreach (var blend in new[] { SKBlendMode.Src, SKBlendMode.SrcOver })
            {
                foreach (var alpha in new byte[] { 255, 128 })
                {
                    foreach (var filter in new[] { null, tint })
                    {
                        (paint.BlendMode, paint.Color, paint.ColorFilter) = (blend, SKColors.White.WithAlpha(alpha), filter);
                        canvas.DrawImage(picture, SKRect.Create(1, 1, 20, 20), SKRect.Create(2.5f, 3.5f, 21, 17), sampling, paint);
                        canvas.DrawImage(picture, Whole, SKRect.Create(4, 4, PictureSide, PictureSide), sampling, paint);
                    }
                }
            }
        }

        (paint.BlendMode, paint.Color, paint.ColorFilter) = (SKBlendMode.SrcOver, SKColors.White, null);
    }

    // As the kept frame and the layers are laid on the window.
    private static void Lay(SKSurface kept, SKCanvas window, SKPaint paint)
    {
        using var frame = kept.Snapshot();
        window.Save();
        window.ClipRect(SKRect.Create(Side, Side));
        foreach (var blend in new[] { SKBlendMode.Src, SKBlendMode.SrcOver })
        {
            paint.BlendMode = blend;
            window.DrawImage(frame, 0, 0, Samplings[0], paint);
        }

        window.Restore();
        paint.BlendMode = SKBlendMode.SrcOver;
    }

    // A part turned with its figure's bone, and a raster copied into the atlas.
    private static void Turned(SKCanvas canvas, SKImage picture, SKPaint paint)
    {
        canvas.Save();
        canvas.SetMatrix(SKMatrix.CreateRotationDegrees(17, Side / 2, Side / 2));
        foreach (var sampling in Samplings)
            canvas.DrawImage(picture, SKRect.Create(1, 1, 20, 20), SKRect.Create(10, 10, 21, 17), sampling, paint);
        canvas.Restore();

        using var copying = new SKPaint { BlendMode = SKBlendMode.Src };
        using var copied = picture.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SKMatrix.CreateTranslation(3, 3));
        copying.Shader = copied;
        canvas.DrawRect(SKRectI.Create(1, 1, PictureSide + 4, PictureSide + 4), copying);
    }

    // Boxes, a shade over the window, and rays shaded from their corners.
    private static void Shapes(SKCanvas canvas, SKPaint shape)
    {
        shape.Color = SKColors.White.WithAlpha(200);
        canvas.DrawRoundRect(SKRect.Create(3.5f, 3.5f, 30, 20), 6, 6, shape);
        canvas.DrawRect(SKRect.Create(5.5f, 5.5f, 20, 10), shape);
        shape.IsAntialias = false;
        canvas.DrawRect(SKRect.Create(Side, Side), shape);
        shape.IsAntialias = true;

        using var rays = SKVertices.CreateCopy(
            SKVertexMode.Triangles, [new(0, 0), new(40, 0), new(0, 40)], [SKColors.White, SKColors.Transparent, SKColors.White]);
        shape.Color = SKColors.White;
        canvas.DrawVertices(rays, SKBlendMode.Modulate, shape);
    }

    // Pictures within a rounded corner and within a sector, as a gauge fills.
    private static void Clipped(SKCanvas canvas, SKImage picture, SKPaint paint)
    {
        canvas.Save();
        canvas.ClipRoundRect(new SKRoundRect(SKRect.Create(2, 2, 40, 40), 8), antialias: true);
        canvas.DrawImage(picture, Whole, SKRect.Create(1.5f, 1.5f, 40, 40), Samplings[1], paint);
        canvas.Restore();

        using var builder = new SKPathBuilder();
        builder.MoveTo(24, 24);
        builder.ArcTo(SKRect.Create(4, 4, 40, 40), -90, 130, forceMoveTo: false);
        using var sector = builder.Detach();
        canvas.Save();
        canvas.ClipPath(sector, antialias: true);
        canvas.DrawImage(picture, Whole, SKRect.Create(4, 4, 40, 40), Samplings[1], paint);
        canvas.Restore();
    }
}

using SkiaSharp;

namespace Dave.Engine;

/// <summary>
/// The last frame, or a layer of it, kept on the drawing's own device, so that only what changed in it need be drawn again.
/// </summary>
internal sealed class KeptFrame : IDisposable
{
    private readonly SKPaint copy = new() { BlendMode = SKBlendMode.Src };
    private SKSurface? surface;
    private (int Width, int Height, GRContext? Card) made;

    public SKCanvas Canvas => surface!.Canvas;

    /// <summary>What it holds, as its owner tells it apart.</summary>
    public int Content { get; set; }

    public bool IsEmpty => surface is null;

    /// <summary>Whether it holds a frame of this size, made for this device.</summary>
    public bool Holds(int width, int height, GRContext? card) => surface != null && made == (width, height, card);

    /// <summary>Makes room for a frame of this size, which must then be drawn whole.</summary>
    public void Prepare(int width, int height, GRContext? card)
    {
        Drop();
        made = (width, height, card);
        surface = card is null
            ? SKSurface.Create(new SKImageInfo(width, height))
            : SKSurface.Create(card, budgeted: true, new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
    }

    /// <summary>Forgets what it holds, so that the next frame is drawn whole.</summary>
    public void Drop()
    {
        surface?.Dispose();
        surface = null;
    }

    /// <summary>Draws it at the canvas's corner, with the canvas's own matrix and clip.</summary>
    public void DrawOn(SKCanvas canvas, SKPaint paint) => surface!.Draw(canvas, 0, 0, paint);

    public void CopyTo(SKCanvas canvas)
    {
        canvas.Save();
        canvas.ResetMatrix();
        surface!.Draw(canvas, 0, 0, copy);
        canvas.Restore();
    }

    public void Dispose()
    {
        Drop();
        copy.Dispose();
    }
}

namespace Dave.Engine;

/// <summary>Maps between a window's pixels and the canvas, which is scaled to fit and centred.</summary>
public readonly record struct Viewport(int PixelWidth, int PixelHeight)
{
    /// <summary>Pixels for one canvas unit.</summary>
    public float Scale => Math.Max(0.01f, Math.Min(PixelWidth / Screen.Width, PixelHeight / Screen.Height));

    public Matrix3x2 CanvasToPixels => Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateTranslation(Centre);

    private Vector2 Centre => new(PixelWidth / 2f, PixelHeight / 2f);

    public Vector2 ToCanvas(Vector2 pixel) => (pixel - Centre) / Scale;

    public Vector2 ToPixels(Vector2 point) => point * Scale + Centre;
}

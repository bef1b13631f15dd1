namespace Dave.Engine;

/// <summary>
/// Shows a text, which stays in logical order and is shaped once. With no size set it is as large as its text;
/// in a box that is too small it shrinks, down to <see cref="MinScale"/>.
/// </summary>
public class Label(string text, TextStyle style) : Graphic, IMeasurable
{
    private const float ShrinkStep = 0.94f;
    private const float Slack = 0.5f;

    private string text = text;
    private ShapedText? unwrapped;
    private (float Width, ShapedText Shape)? wrapped;
    private Fitted? fitted;
    private Sprite? picture;

    public virtual string Text { get => text; set => Reshape(ref text, value); }

    public TextStyle Style { get; set => Reshape(ref field, value); } = style;

    /// <summary>Where the text lies in its box; see <see cref="Align"/>.</summary>
    public Vector2 Alignment { get; set => Reshape(ref field, value); } = Align.Centre;

    public bool Wraps { get; set => Reshape(ref field, value); }

    /// <summary>The direction of the paragraph; runs in the other direction still read their own way.</summary>
    public bool RightToLeft { get; set => Reshape(ref field, value); }

    /// <summary>Whether <see cref="Markup"/> is read. Off for anything that a player typed.</summary>
    public bool HasMarkup { get; set => Reshape(ref field, value); } = true;

    /// <summary>Cuts a single line that is still too long at its smallest.</summary>
    public bool Ellipsis { get; set => Reshape(ref field, value); }

    public float MinScale { get; set => Reshape(ref field, value); } = 0.55f;

    /// <summary>The text as the player reads it, without tags.</summary>
    public string Shown => HasMarkup ? Markup.Strip(text) : text;

    /// <summary>Whether the text is too large for its box even at its smallest.</summary>
    public bool Overflows => !FitInto(Node.Rect.Size).Fits;

    private ShapedText Unwrapped => unwrapped ??= new ShapedText(Request);

    private TextRequest Request => new(text, Style, RightToLeft, HasMarkup, Alignment.X);

    public Vector2 Measure(float availableWidth)
    {
        var size = ShapeFor(availableWidth).Size;
        return size with { X = Math.Min(size.X, availableWidth) };
    }

    /// <summary>The middle of every glyph, in the node's coordinates.</summary>
    public IEnumerable<Vector2> GlyphCentres()
    {
        var fit = FitInto(Node.Rect.Size);
        return fit.Shape.GlyphCentres().Select(point => CentreOf(fit) + (point - fit.Shape.Size / 2) * fit.Scale);
    }

    public override void Draw(DrawContext context)
    {
        if (text.Length == 0 || !context.IsVisible(context.Rect))
            return;

        var rect = PictureRect(context.Rect);
        context.DrawCrisp(picture!, rect);
    }

    public override Rect? Describe(ref HashCode look, DrawContext context)
    {
        if (text.Length == 0)
            return default(Rect);

        var rect = PictureRect(context.Rect);
        look.Add(picture);
        look.Add(rect);
        return rect;
    }

    protected override void OnDestroy() => DropPicture();

    private Rect PictureRect(Rect box)
    {
        var fit = FitInto(box.Size);
        picture ??= fit.Shape.ToSprite();
        return Rect.Centred(picture.Size * fit.Scale, CentreOf(fit));
    }

    private Vector2 CentreOf(Fitted fit) => (fit.Box - fit.Shape.Size * fit.Scale) * (Alignment - Align.Centre);

    private ShapedText ShapeFor(float width)
    {
        if (!Wraps || Unwrapped.Size.X <= width + Slack)
            return Unwrapped;
        if (wrapped?.Width != width)
            wrapped = (width, new ShapedText(Request, width + Slack));
        return wrapped.Value.Shape;
    }

    private Fitted FitInto(Vector2 box)
    {
        if (fitted?.Box == box)
            return fitted.Value;

        var fit = new Fitted(box, ShapeFor(box.X), 1);
        while (!fit.Fits && fit.Scale * ShrinkStep >= MinScale)
            fit = new Fitted(box, ShapeFor(box.X / (fit.Scale * ShrinkStep)), fit.Scale * ShrinkStep);
        if (!fit.Fits && Ellipsis)
            fit = fit with { Shape = new ShapedText(Request, box.X / fit.Scale - 1, maxLines: 1) };

        if (fit.Shape != fitted?.Shape)
            DropPicture();
        fitted = fit;
        return fit;
    }

    private void Reshape<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value))
            return;

        property = value;
        (unwrapped, wrapped, fitted) = (null, null, null);
        DropPicture();
        if (float.IsNaN(Node.Size.X + Node.Size.Y))
            Node.InvalidateLayout();
    }

    private void DropPicture()
    {
        picture?.Release();
        picture = null;
    }

    private readonly record struct Fitted(Vector2 Box, ShapedText Shape, float Scale)
    {
        public bool Fits => Shape.Size.X * Scale <= Box.X + 2 * Slack && Shape.Size.Y * Scale <= Box.Y + 2 * Slack;
    }
}

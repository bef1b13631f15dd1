using SkiaSharp;

namespace Dave.Engine;

/// <summary>Marks a scrolling list's content, which the renderer may keep drawn in a layer of its own while it scrolls.</summary>
internal sealed class ScrollContent(int axis) : Component
{
    /// <summary>0 if it scrolls across, 1 if up and down.</summary>
    public int Axis { get; } = axis;

    /// <summary>The renderer's layer for it, once it has scrolled.</summary>
    internal ScrollLayer? Layer { get; set; }
}

/// <summary>
/// A scrolling list's content drawn once into a picture, which is laid at the list's offset in each frame. The content is
/// drawn in the picture's own pixels, so that a scroll by whole pixels moves the picture and leaves what is in it alone; a
/// graphic in the list that changes is drawn again in the picture, where it lies.
/// </summary>
internal sealed class ScrollLayer : IDisposable
{
    // A graphic that has not changed for so many frames is kept in the picture.
    private const int StillFrames = 8;

    private readonly KeptFrame picture = new();
    private readonly SKPaint over = new();
    private readonly Dictionary<DrawKey, long> changedAt = [];

    public ScrollLayer(ScrollContent content) => (Content, Face) = (content, new ScrollFace(this));

    public ScrollContent Content { get; }

    /// <summary>What stands for the content in the frame's draw list.</summary>
    public ScrollFace Face { get; }

    /// <summary>The content's graphics as surveyed for this frame, in the picture's pixels, and as in the frame before.</summary>
    public DrawList Surveyed { get; set; } = new();

    public DrawList Before { get; private set; } = new();

    /// <summary>Those of <see cref="Surveyed"/> that are kept in the picture: what stands still and lies under nothing that moves.</summary>
    public DrawList Items { get; private set; } = new();

    /// <summary>Where the graphics drawn over the picture lie, while the content is split.</summary>
    public List<Rect> Over { get; } = [];

    /// <summary>The masks open while the content is split: where they begin in <see cref="Items"/> and in the frame's list.</summary>
    public List<(int InPicture, int InFrame, DrawItem Begin)> Opened { get; } = [];

    /// <summary>What the picture holds.</summary>
    public DrawList Drawn { get; private set; } = new();

    /// <summary>Where the picture's pixels must be drawn again for <see cref="Items"/>.</summary>
    public Damage Changes { get; } = new();

    /// <summary>The content's transform, but for the whole pixels that it was moved by, when last surveyed.</summary>
    public Matrix3x2 Placing { get; set; }

    /// <summary>Where the picture lies in the content's own pixels.</summary>
    public Rect Extent { get; set; }

    /// <summary>The whole pixels by which the content was moved when last surveyed.</summary>
    public Vector2 Moved { get; set; }

    /// <summary>When the content last moved by whole pixels and no other way.</summary>
    public long ScrolledAt { get; set; } = long.MinValue / 2;

    /// <summary>When the renderer last came upon the content, and when it last laid the picture.</summary>
    public long SurveyedAt { get; set; }

    public long LaidAt { get; set; }

    /// <summary>Whether the content is laid as the picture in this frame.</summary>
    public bool IsLaid { get; set; }

    /// <summary>The content's rectangle in its own pixels when the extent was chosen.</summary>
    public Rect Bounds { get; set; }

    /// <summary>Whether the picture holds <see cref="Items"/>.</summary>
    public bool IsCurrent { get; set; }

    public SKCanvas Canvas => picture.Canvas;

    /// <summary>Whether the picture must be drawn whole: it is new, of another size or device, or holds another extent.</summary>
    public bool Prepare(GRContext? card)
    {
        int width = (int)Extent.Width, height = (int)Extent.Height;
        if (picture.Holds(width, height, card) && picture.Content == Extent.GetHashCode())
            return false;
        if (!picture.Holds(width, height, card))
            picture.Prepare(width, height, card);
        picture.Content = Extent.GetHashCode();
        return true;
    }

    /// <summary>Whether a graphic of the content has changed so lately that it is drawn over the picture.</summary>
    public bool Moves(DrawKey key, long frame) => changedAt.TryGetValue(key, out var at) && frame - at < StillFrames;

    /// <summary>Notes which graphics changed since the frame before.</summary>
    public void NoteChanges(long frame)
    {
        foreach (var item in Surveyed.Items)
        {
            if (item.Kind == DrawKind.Graphic && (!Before.Places.TryGetValue(item.Key, out var place) || !item.LooksLike(Before.Items[place])))
                changedAt[item.Key] = frame;
        }

        if (changedAt.Count > 2 * Surveyed.Places.Count + 64)
        {
            foreach (var key in changedAt.Keys)
            {
                if (!Surveyed.Places.ContainsKey(key))
                    changedAt.Remove(key);
            }
        }
    }

    /// <summary>Has this frame's survey become the one before the next.</summary>
    public void Advance() => (Surveyed, Before) = (Before, Surveyed);

    /// <summary>Has what was surveyed count as drawn in the picture.</summary>
    public void Swap() => (Items, Drawn) = (Drawn, Items);

    /// <summary>Draws the picture over what lies beneath, with the canvas's own matrix and clip.</summary>
    public void DrawOn(SKCanvas canvas) => picture.DrawOn(canvas, over);

    /// <summary>Lets go of the picture; it is drawn whole when next laid.</summary>
    public void Drop()
    {
        picture.Drop();
        Drawn.Clear();
        IsCurrent = false;
    }

    public void Dispose()
    {
        picture.Dispose();
        over.Dispose();
    }
}

/// <summary>A scrolling list's layer as one graphic of the frame: its look is that of all the content's graphics.</summary>
internal sealed class ScrollFace(ScrollLayer layer) : Graphic
{
    public ScrollLayer Layer { get; } = layer;

    /// <summary>Draws the layer's picture again where its content changed, then lays it; the renderer sets it.</summary>
    internal Action<ScrollLayer, DrawContext>? Painter { get; set; }

    public override void Draw(DrawContext context)
    {
        Painter?.Invoke(Layer, context);
        Layer.DrawOn(context.Canvas);
    }
}

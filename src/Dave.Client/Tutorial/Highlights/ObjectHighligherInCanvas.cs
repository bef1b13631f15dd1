namespace Dave.Client;

/// <summary>Darkens the menu but for one thing, which is then all that can be tapped.</summary>
public sealed class ObjectHighligherInCanvas : Component
{
    private const float FadeSeconds = 0.3f;
    private const float CaptionGap = 150;
    private const float GlowMargin = 300;

    private static ObjectHighligherInCanvas? instance;

    private readonly Node imgBack;
    private readonly Image glow = Ui.Picture("Effects/Glow").Do(image => image.Fit = ImageFit.Stretch).Tinted(Tone.Gold.Light);
    private readonly Node copyHolder = Ui.Group();
    private readonly FingerUi finger = new();
    private readonly HighlighterMessageHandler caption = new();
    private Node? highlighted;
    private Action? onClickAction;

    public ObjectHighligherInCanvas() =>
        this.Fill().Add(imgBack = Ui.Layer(Ui.Shade(), glow.Pulsing(1.12f), copyHolder, caption, finger).Hidden());

    public static ObjectHighligherInCanvas Instance =>
        instance ?? throw new InvalidOperationException("Only the menu has a canvas highlighter.");

    public bool IsShowing => imgBack.Active;

    /// <summary>Shows the target over the shade until <see cref="Hide"/>, or until the target itself goes.</summary>
    /// <param name="clickAction">Runs at a tap, after the target's own button has been clicked.</param>
    /// <param name="captionKey">A text to show beside it.</param>
    public void HighLightObject(IElement go, bool showFingerOnObject, Action? clickAction, string? captionKey = null)
    {
        Hide();
        (highlighted, onClickAction) = (go.Node, clickAction);
        copyHolder.Add(new Replica(go.Node).Named("Highlighted").With(new Button(OnTap), new UIButton { SfxName = null }));
        imgBack.Active = true;
        imgBack.Faded(0).FadeTo(1, FadeSeconds);

        caption.Active = captionKey != null;
        if (captionKey != null)
            caption.UpdateMessage(captionKey);
        if (showFingerOnObject)
            finger.Show();
        PlaceAround(go.Node.CanvasRect);
    }

    public void Hide()
    {
        finger.Hide();
        imgBack.Active = false;
        copyHolder.DestroyChildren();
        highlighted = null;
    }

    public void OnClickOnHighlightedObject() => onClickAction.Raise();

    protected override void OnCreate() => instance = this;

    protected override void LateUpdate()
    {
        if (highlighted is { ActiveInScene: true })
            PlaceAround(highlighted.CanvasRect);
        else if (highlighted != null)
            Hide();
    }

    protected override void OnDestroy() => instance = null;

    private void OnTap()
    {
        highlighted?.FindAll<Button>().FirstOrDefault(button => button.IsLive)?.Click();
        OnClickOnHighlightedObject();
    }

    private void PlaceAround(Rect target)
    {
        glow.At(target.Centre).Sized(target.Width + GlowMargin, target.Height + GlowMargin);
        // Off the middle, so that the hand hides little of what it points at, and turned to the screen's middle,
        // so that none of it is cut off at the edge.
        float side = target.Centre.X > 0 ? -1 : 1;
        finger.At(target.Centre + target.Size * new Vector2(0.25f * side, 0.15f));
        finger.Node.Scale = new Vector2(side, 1);
        caption.At(0, target.Centre.Y > 0 ? target.Top - CaptionGap : target.Bottom + 2 * CaptionGap);
    }
}

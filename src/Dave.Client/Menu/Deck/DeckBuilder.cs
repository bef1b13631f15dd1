namespace Dave.Client;

/// <summary>The panel in which the deck is edited. The home page makes way for it, and the podium moves up above it.</summary>
public sealed partial class DeckBuilder : Component
{
    private const float AnimTime = 0.4f;
    private const float CloseTime = 0.7f * AnimTime;
    private const int TutorialStep = 17;

    private readonly List<(IElement Block, Vector2 Closed, Vector2 Open)> sliding = [];
    private readonly List<(IElement Widget, Vector2 Scale)> shrinking = [];
    private readonly List<Tween> running = [];

    public static event Action<DeckBuilderPage, int>? DeckBuilderPageChangeAction;

    public static event Action? DeckBuilderCloseAction;

    /// <summary>Null until the menu's builder has first been opened.</summary>
    public static DeckBuilder? Instance { get; private set; }

    public static DeckBuilderPage CurrentPage { get; private set; }

    /// <summary>The slot that is being edited.</summary>
    public static int CurrentOpenIndex { get; private set; }

    public bool IsOpen { get; private set; }

    /// <summary>Has a block of the menu move by an offset for as long as the builder is open.</summary>
    public void Slides(IElement block, float byY) =>
        sliding.Add((block, block.Node.Position, block.Node.Position + new Vector2(0, byY)));

    /// <summary>Has widgets of the menu vanish for as long as the builder is open.</summary>
    public void Shrinks(params IEnumerable<IElement> widgets) =>
        shrinking.AddRange(widgets.Select(widget => (widget, widget.Node.Scale)));

    /// <summary>Fills the lists ahead of the first opening.</summary>
    public void CreateContents()
    {
        foreach (var content in contents)
            content.CreateContent();
    }

    /// <summary>Opens on a page and a slot, or turns to them if it is open.</summary>
    public void Open(DeckBuilderPage page, int index)
    {
        Active = true;
        if (!IsOpen)
            goContent.Scaled(1); // The list can find its place only at its true size.
        ShowPage(page, index, withLerp: IsOpen);

        // Another slot of an open builder replays the opening from where the blocks are.
        AnimateOpening(fromClosed: !IsOpen);
        IsOpen = true;

        if (deckInHome.goHighlightCamp.Active)
        {
            Analytics.Design($"Tutorial:Step{TutorialStep}");
            Analytics.Metrix(MetrixEvent.TutorialStep, ("step", TutorialStep));
        }

        deckInHome.goHighlightCamp.Active = false;
    }

    public void Close()
    {
        DeckBuilderCloseAction.Raise();
        IsOpen = false;
        AnimateClosing();
        AudioManager.Instance.PlaySfx("click");
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy() => Instance = null;

    private void BtnPage(DeckBuilderPage page)
    {
        if (page == CurrentPage)
            return;
        AudioManager.Instance.PlaySfx("click");
        ShowPage(page, 0, withLerp: true);
    }

    private void ShowPage(DeckBuilderPage page, int index, bool withLerp)
    {
        (CurrentPage, CurrentOpenIndex) = (page, index);
        Analytics.Design($"MenuNavigation:DeckBuilder{(page == DeckBuilderPage.Heroes ? $"Heros{index}" : "Dices")}");
        txtPageTitle.Text = MultiLanguage.Get($"deck{page}");
        foreach (var content in contents)
            content.Active = content.Page == page;
        contents.Single(content => content.Page == page).ShowSelected(withLerp);
        DeckBuilderPageChangeAction.Raise(page, index);
    }

    private void AnimateOpening(bool fromClosed)
    {
        StopAnimating();
        Node.Touchable = true;
        running.AddRange(shrinking.Select(item => item.Widget.ScaleTo(0, AnimTime / 2)));
        running.AddRange(sliding.Select(item => item.Block.MoveTo(item.Open, AnimTime).SetEase(Ease.OutBack)));
        running.Add(deckInHome.Clouds.ScaleTo(1, AnimTime));
        if (fromClosed)
            goContent.Scaled(0);
        running.Add(goContent.ScaleTo(1, AnimTime).SetEase(Ease.OutBack).SetDelay(AnimTime));
    }

    private void AnimateClosing()
    {
        StopAnimating();
        Node.Touchable = false;
        running.Add(deckInHome.Clouds.ScaleTo(0, CloseTime).SetDelay(CloseTime));
        running.Add(goContent.ScaleTo(0, CloseTime).SetEase(Ease.InBack).OnComplete(() => Active = false));
        running.AddRange(shrinking.Select(item => item.Widget.ScaleTo(item.Scale, CloseTime).SetDelay(CloseTime)));
        running.AddRange(sliding.Select(item => item.Block.MoveTo(item.Closed, CloseTime).SetDelay(CloseTime)));
    }

    private void StopAnimating()
    {
        running.ForEach(tween => tween.Kill());
        running.Clear();
    }
}

/*
 * Lays the cards in an unspaced row, each as wide as the screen, so that a card's place follows
 * from its page number alone. Swipes, the wheel and outside callers all end in GoTo, which sets
 * Page and then moves the strip.
 */
namespace Dave.Client;

/// <summary>A strip of screen-wide cards that always comes to rest on one of them.</summary>
public sealed class BoardPager : ScrollView
{
    private const float TurnSeconds = 0.3f;
    private const float ShortestSwipe = 90;

    private readonly IReadOnlyList<IElement> cards;
    private readonly UIScrollRectAnimator animator;

    public BoardPager(IReadOnlyList<IElement> cards)
        : base(Ui.Row(cards.Select(card => card.Wide(Screen.Width).FillHeight())).Spaced(0), horizontal: true)
    {
        this.cards = cards;
        animator = Node.AddComponent(new UIScrollRectAnimator(this));
        DragEnded += Settle;
    }

    public int Page { get; private set; }

    public void GoTo(int page, float seconds = TurnSeconds)
    {
        Page = Math.Clamp(page, 0, cards.Count - 1);
        // The language picks the end from which pages are counted: with five cards, page 1 rests
        // at 1 or at 3 screen widths.
        if (seconds > 0)
            animator.GotoTarget(cards[Page], seconds).SetEase(Ease.OutCubic);
        else
            JumpTo(MultiLanguage.Pick(Page, cards.Count - 1 - Page) * Screen.Width);
    }

    public override bool OnWheel(float notches)
    {
        GoTo(Page - Math.Sign(notches));
        return true;
    }

    private void Settle()
    {
        // The sign follows the reading direction, so a positive swipe leads to a higher page;
        // under 90 it falls back to the current one.
        float swiped = (Offset - OffsetOf(cards[Page])) * MultiLanguage.Pick(1, -1);
        GoTo(Math.Abs(swiped) < ShortestSwipe ? Page : Page + Math.Sign(swiped));
    }
}

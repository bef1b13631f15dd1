/*
 * Builds the board menu from the catalogue, sorted by id: a card and a road stop for each board,
 * with a pager that holds the same card array, so an index into boards or stops is also a page
 * number. Arrows and stops only ask the pager to turn; the marks that follow from a turn are set
 * in Update.
 */
namespace Dave.Client;

public sealed partial class BoardSelector
{
    private const float HeaderHeight = 160;
    private const float FooterHeight = 230;

    private readonly BoardSelectorItem[] boards;
    private readonly BoardSelectorStop[] stops;
    private readonly BoardPager pager;
    private readonly KitButton previous, next;
    private readonly RTLText coinsCount, cupsCount;
    private readonly Plate footer = new(Tone.Night, radius: 56) { Glossy = false, Lip = 0 };
    private readonly Row vipContainer = Ui.Tag(Tone.Gold, Ui.Heading("boardSelectorVip", 36));
    private readonly ParticleSystem flareContainer =
        new(ParticleLooks.Sparkles(Screen.Width, Screen.Height)) { PlayOnEnable = true };

    public BoardSelector()
    {
        (Opening, Closing) = (DialogEffects.SlideIn, DialogEffects.SlideOut);
        var catalogue = Boards.Instance.BoardsData.Values.OrderBy(board => board.Id).ToList();
        boards = [.. catalogue.Select(board => new BoardSelectorItem(board))];
        pager = new BoardPager(boards);
        // Page is id - 1, which holds while the sorted ids run 1, 2, 3 and so on without a gap:
        // board 3 opens page 2.
        stops = [.. catalogue.Select(board => new BoardSelectorStop(board.Id, () => pager.GoTo(board.Id - 1)))];

        var header = Ui.Row(
            Ui.Title("boardSelectorTitle").NoWiderThan(320),
            Ui.Spacer(),
            Ui.Pill(Icon.Coin, out coinsCount),
            Ui.Pill(Icon.Cup, out cupsCount, 230),
            Ui.CloseButton(Back));

        var road = Ui.Row(new Box(Theme.Trough, cornerRadius: 10).Fill(new Insets(60, 58))).Add(stops).Spaced(56);
        // The plate is 60 taller than the footer and sits 60 lower, so the excess hangs below the
        // screen and FooterHeight stays in view, the same strip that the pager's bottom inset
        // leaves free.
        footer.Sized(Screen.Width + 12, FooterHeight + 60).Pin(Align.Bottom, 0, 60)
            .Add(road.At(0, -24), vipContainer.Straddle(Align.Top));

        Node.Add(Ui.Layer(
            new MenuBackdrop(),
            flareContainer,
            pager.Fill(new Insets(0, HeaderHeight, 0, FooterHeight)),
            previous = Arrow(Icon.Back, Align.Left, 12, -1),
            next = Arrow(Icon.Next, Align.Right, -12, 1),
            header.Spaced(18).Sized(Screen.Width - 64, HeaderHeight).Pin(Align.Top, 0, 8),
            footer));
    }

    /// <summary>
    /// The page is read at the click, not when the arrow is built, and GoTo clamps the sum.
    /// </summary>
    private KitButton Arrow(Icon icon, Vector2 side, float x, int step) =>
        Ui.IconButton(icon, Tone.Orange, () => pager.GoTo(pager.Page + step), 104).Pin(side, x, -350).Mirrored()
            .Do(arrow => arrow.Picture.FlippedInPersian());
}

/*
 * Builds the deck panel: one list for seeds, one for dice, and a tab for each. The whole builder
 * starts hidden until Open activates it, and tabs lead to BtnPage, which ignores the page already
 * showing.
 */
namespace Dave.Client;

public sealed partial class DeckBuilder
{
    private readonly PlayerDeckInHome deckInHome;
    private readonly DeckBuilderContentBase[] contents;
    private readonly RTLText txtPageTitle = Ui.Title(size: 56).Named("PageTitle");
    private readonly Plate goContent = new(Tone.Cream, radius: 60) { Glossy = false, Lip = 22 };

    public DeckBuilder(PlayerDeckInHome deckInHome)
    {
        this.deckInHome = deckInHome;
        // ShowPage looks up its list with Single, so each page needs exactly one entry here; a
        // missing or doubled page would throw.
        contents = [new DeckBuilderContentSeed(deckInHome), new DeckBuilderContentDice(deckInHome)];
        var tabs = Ui.Row(
            PageButton(DeckBuilderPage.Heroes, Ui.Group(new SeedUi(1).Do(seed => seed.SetSkinIndex(3)).Scaled(0.36f))),
            PageButton(DeckBuilderPage.Dices, Ui.Picture(Icon.Dice, 92)));
        this.Fill().Hidden().Add(
            goContent.Named("Panel").Sized(1020, 1130).Pin(Align.Bottom, y: -28).With(new Blocker())
                .Add(contents.Select(content => content.Fill(new Insets(20, 76, 20, 40))))
                .Add(
                    Ui.Ribbon(txtPageTitle).Straddle(Align.Top, 60).Mirrored(),
                    tabs.Spaced(16).Hang(Align.TopLeft, Align.Left, 30).Mirrored(),
                    Ui.CloseButton(Close).Straddle(Align.TopRight, -84).Mirrored()));
    }

    /// <summary>
    /// A tab click always lands on slot 0, since BtnPage passes that index on.
    /// </summary>
    private DeckBuilderPageButton PageButton(DeckBuilderPage page, IElement picture) => new(page, picture, () => BtnPage(page));
}

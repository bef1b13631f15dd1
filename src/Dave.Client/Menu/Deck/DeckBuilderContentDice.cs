/*
 * Lists all dice in one grid and puts a tapped one into the deck. The base class creates the cards
 * and marks the one matching SelectedId.
 */
namespace Dave.Client;

/// <summary>The deck builder's list of dice.</summary>
public sealed class DeckBuilderContentDice : DeckBuilderContentBase
{
    private readonly PlayerDeckInHome deckInHome;
    private readonly Grid grid = NewGrid();

    public DeckBuilderContentDice(PlayerDeckInHome deckInHome)
        : base(DeckBuilderPage.Dices)
    {
        this.deckInHome = deckInHome;
        MainContent.Add(grid);
    }

    protected override IEnumerable<CosmeticData> Catalogue => Dices.Instance.DicesData.Values;

    protected override int SelectedId => PlayerDeck.Instance.Dice;

    protected override IElement GroupOf(CosmeticData data) => grid;

    protected override void OnTap(DaveItem item)
    {
        // A dice not yet owned goes to the shop popup, which receives Choose as its callback;
        // tapping the dice in use does nothing.
        if (!PlayerData.HasDaveItem(item))
            ShopDicePopUp.Current.ShowDice(item.Value, Choose);
        else if (item.Value != SelectedId)
            Choose();

        void Choose()
        {
            deckInHome.ChangeDice(item.Value);
            Redraw();
        }
    }
}

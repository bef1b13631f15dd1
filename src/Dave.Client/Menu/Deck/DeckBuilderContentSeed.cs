/*
 * Lists the seeds under one heading per rarity and edits the slot held in
 * DeckBuilder.CurrentOpenIndex. The builder sets that index before it calls ShowSelected, so the
 * mark and the scrolling refer to the right slot.
 */
namespace Dave.Client;

/// <summary>The deck builder's list of seeds, grouped by rarity.</summary>
public sealed class DeckBuilderContentSeed : DeckBuilderContentBase
{
    private readonly PlayerDeckInHome deckInHome;
    /// <summary>
    /// The position is the rarity, so a seed's Rarity must lie between 0 and 2.
    /// </summary>
    private readonly Grid[] groups = [NewGrid(), NewGrid(), NewGrid()];

    public DeckBuilderContentSeed(PlayerDeckInHome deckInHome)
        : base(DeckBuilderPage.Heroes)
    {
        this.deckInHome = deckInHome;
        foreach (var (rarity, group) in groups.Index())
            MainContent.Add(
                Ui.Row(Rule(), Ui.Tag(Tone.OfRarity(rarity), Ui.Heading($"rarity{rarity}", 40)), Rule()).FillWidth(20), group);
    }

    protected override IEnumerable<CosmeticData> Catalogue => Seeds.Instance.SeedsData.Values;

    protected override int SelectedId => PlayerDeck.Instance.Seeds[DeckBuilder.CurrentOpenIndex];

    protected override IElement GroupOf(CosmeticData data) => groups[data.Rarity];

    protected override void OnTap(DaveItem item)
    {
        // The dialog opens for a seed that is not owned and also for the one already in the slot;
        // another owned seed is swapped in at once.
        if (PlayerData.HasDaveItem(item) && item.Value != SelectedId)
            Choose();
        else
            SeedBioDialog.Current.ShowSeed(item.Value, Choose);

        void Choose()
        {
            deckInHome.ChangeSeed(DeckBuilder.CurrentOpenIndex, item.Value);
            Redraw();
        }
    }

    private static Box Rule() => new Box(Theme.Tan, cornerRadius: 5).Tall(10).Grow();
}

namespace Dave.Client;

/// <summary>The deck's three seeds as buttons; a tap gives that slot to the selected seed.</summary>
public sealed class PlayerDeckShop : Component
{
    private readonly DeckSwapButton[] seeds;
    private readonly Action onChanged;

    public PlayerDeckShop(Action onChanged)
    {
        this.onChanged = onChanged;
        seeds = [.. Enumerable.Range(0, 3).Select(index => new DeckSwapButton(index, () => ChangeSeed(index, SelectedSeedID)))];
        this.FillWidth().Tall(DeckSwapButton.Height).Add(Ui.FixedRow(seeds));
    }

    public int SelectedSeedID { get; private set; }

    /// <summary>Also shows the deck as it is now, for the deck builder may have changed it.</summary>
    public void SetSelectedSeed(int seedId)
    {
        SelectedSeedID = seedId;
        foreach (var (index, slot) in seeds.Index())
            slot.LoadSeed(PlayerDeck.Instance.Seeds[index], selectedId: seedId);
    }

    /// <summary>A slot that holds the seed already answers no tap, not even with a sound.</summary>
    public void ChangeSeed(int index, int id)
    {
        if (PlayerDeck.Instance.Seeds[index] == id)
            return;

        AudioManager.Instance.PlaySfx("click");

        PlayerDeck.Instance.ChangeSeed(index, id);
        seeds[index].LoadSeed(id, SelectedSeedID);
        Home.Current.Deck.DataChanged();
        onChanged();
    }
}

namespace Dave.Client;

/// <summary>The player's three seeds and dice on the home page's podium, through which the deck is changed.</summary>
public sealed class PlayerDeckInHome : Component
{
    private readonly DeckItemButton[] seeds;
    private readonly DeckItemButton dice = new(DeckBuilderPage.Dices, 0);
    private bool reload = true;

    public PlayerDeckInHome()
    {
        seeds = [.. Enumerable.Range(0, 3).Select(index => new DeckItemButton(DeckBuilderPage.Heroes, index))];
        this.Sized(900, 620).Add(
            goHighlightCamp,
            Clouds.Scaled(0),
            Ui.Picture("Backgrounds/Podium").Wide(860).At(0, 160),
            Stand(seeds[0], -245, 5, 1.1f),
            Stand(seeds[2], 245, 5, 1.1f),
            Stand(seeds[1], 0, 35, 1.3f),
            Stand(dice, 335, 212, 0.66f));
    }

    /// <summary>What the podium rides on while the deck builder lifts it into the sky.</summary>
    public Node Clouds { get; } = Ui.Group(Cloud(-340, 0), Cloud(340, 0), Cloud(-150, 50), Cloud(150, 50)).At(0, 240);

    /// <summary>Draws the eye to the deck during its tutorial; opening the builder hides it.</summary>
    public Node goHighlightCamp { get; } = Ui.Rays(1100, strength: 0.7f).Named("DeckHighlight").Pulsing().Hidden();

    public void ChangeSeed(int index, int id)
    {
        PlayerDeck.Instance.ChangeSeed(index, id);
        seeds[index].LoadSeed(id, celebrate: true);
    }

    public void ChangeDice(int id)
    {
        PlayerDeck.Instance.ChangeDice(id);
        dice.LoadDice(id);
    }

    /// <summary>Another screen has changed the deck.</summary>
    public void DataChanged() => reload = true;

    // Not only on enabling: the shop's dialogs can change the deck while the home page shows.
    protected override void Update()
    {
        var deck = PlayerDeck.Instance;
        if (reload)
        {
            foreach (var (index, slot) in seeds.Index())
                slot.LoadSeed(deck.Seeds[index]);
        }

        if (reload || deck.ReloadDiceInHome)
            dice.LoadDice(deck.Dice);
        reload = deck.ReloadDiceInHome = false;
    }

    private static Image Cloud(float x, float y) =>
        Ui.Picture("Backgrounds/Cloud").At(x, y).Scaled(1.25f).Bobbing(10, 3 + y / 50);

    private static Node Stand(DeckItemButton slot, float x, float y, float scale) => Ui.Group(slot).At(x, y).Scaled(scale);
}

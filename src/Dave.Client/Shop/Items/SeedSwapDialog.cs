namespace Dave.Client;

/// <summary>Asks which slot of the deck an owned seed should take.</summary>
public sealed class SeedSwapDialog : Dialog
{
    private const float CloseDelay = 1;

    private readonly ModelHolder chosen = new ModelHolder().Scaled(1.25f).At(0, 30);
    private readonly RarityShowcase showcase;
    private readonly PlayerDeckShop deck;
    private Action? onSwapped;

    public SeedSwapDialog() => Node.Add(Ui.Dialog(Ui.Title("seedSwapTitle"), Back,
        showcase = new RarityShowcase(480, chosen),
        Ui.Paragraph("seedSwapPrompt"),
        deck = new PlayerDeckShop(OnSeedChanged)));

    public static SeedSwapDialog Current =>
        Scenes.Find<SeedSwapDialog>() ?? throw new InvalidOperationException("Seeds are swapped in the menu.");

    /// <param name="onSwapped">Called after each change of the deck, so that the opener can redraw its cards.</param>
    public void Show(int seedId, Action? onSwapped = null)
    {
        OpenDialog();
        this.onSwapped = onSwapped;
        showcase.Show(Seeds.Instance.SeedsData[seedId]);
        chosen.LoadSeed(seedId);
        deck.SetSelectedSeed(seedId);
    }

    private void OnSeedChanged()
    {
        onSwapped?.Invoke();
        chosen.Seed?.PlayVeryHappyLoop();
        After(CloseDelay, Close);
    }
}

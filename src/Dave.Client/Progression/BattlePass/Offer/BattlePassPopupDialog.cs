/*
 * Sells the battle pass and then presents it. The constructor lays out the perks, the reward
 * summary and the buy button, and OnCreate fills in the number of days from the same shop pack
 * that is bought. A tap runs BtnBuy; the market's callback shows a completion popup, and that
 * popup's own callback is Present, which closes this dialog and opens the reward page after a
 * short delay.
 */
namespace Dave.Client;

/// <summary>The offer that sells the battle pass.</summary>
public sealed class BattlePassPopupDialog : Dialog
{
    private const float RewardPageDelay = 0.5f;

    private readonly RTLText txtNameText = Ui.Text(size: 42).Wrapped().FillWidth();

    public BattlePassPopupDialog()
    {
        var glitter = new ParticleSystem(ParticleLooks.Sparkles(760, 280)) { PlayOnEnable = true };
        var perks = Ui.Column(
            Perk(Icon.Map, "passPerkBoards"),
            Perk(Icon.Coin, "passPerkEntry"),
            Perk(Icon.Vault, "passPerkVault"));
        Node.Add(Ui.Dialog(Ui.Title("passTitle"), onClose: Back,
            Ui.Showcase(Tone.Violet, 330,
                Ui.Picture(Icon.Pass, 280).Pin(Align.Left, 24).Mirrored().Bobbing(),
                perks.Spaced(16).Gathered(Align.Left).Fill(new Insets(326, 0, 12, 0)).Mirrored(),
                glitter),
            txtNameText,
            new BattlePassPopupRewardsSetter(),
            new KitButton(Tone.Green, BtnBuy, new PassPrice(58)).Named("Buy").Sized(600, 150).Pulsing(1.04f)).Spaced(28));
    }

    public static BattlePassPopupDialog Current =>
        Scenes.Find<BattlePassPopupDialog>() ?? throw new InvalidOperationException("Only the menu sells the pass.");

    /// <summary>
    /// Looked up at each use rather than stored, so a purchase takes the pack that BattlePassData
    /// holds at that moment.
    /// </summary>
    private static ShopPackData PackData => BattlePassData.ShopPack;

    /// <summary>
    /// The offer itself waits while the player is being led to the first reward. The buttons that show the pass open
    /// the dialog through the stack, and get what they show.
    /// </summary>
    public override void OpenDialog()
    {
        if (!PlayerData.ShouldHandleFirstWinDone())
            base.OpenDialog();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        txtNameText.Text = MultiLanguage.Get("BattlePassPopUpCTA", ("days", PackData.ItemValue));
    }

    protected override void OnEnable() => Analytics.Design("MenuNavigation:PassPopup");

    private static Row Perk(Icon icon, string key) =>
        Ui.Row(Ui.Picture(icon, 72), Ui.Heading(key, 36).NoWiderThan(400)).Spaced(12);

    private void BtnBuy()
    {
        // One item serves the purchase, the popup and the reward page, so all three speak of the
        // same pass. With an ItemValue of 30, for example, the text offers 30 days and the item
        // carries 30.
        var pass = new DaveItem(PackData.ItemType, PackData.ItemValue);
        Market.Instance.BuyWithSku(PackData.SKU, pass, "passPopup", _ => MarketPopups.Completed(pass, () => Present(pass)));
    }

    private void Present(DaveItem pass)
    {
        Close();
        Schedule(RewardPageDelay, () => RewardPage.Instance.HandleRewardDialog(pass));
    }
}

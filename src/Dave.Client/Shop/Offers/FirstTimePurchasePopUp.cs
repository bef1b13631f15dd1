/*
 * Opens a dialog about the bonus seed. ShowPopup takes the seed's id from the purchase bonus data,
 * and derives the title, texts, scenery and demonstration from it, so callers pass nothing.
 */
namespace Dave.Client;

/// <summary>Presents the seed that comes with the first purchase.</summary>
public sealed class FirstTimePurchasePopUp : Dialog
{
    private readonly RTLText titleText = Ui.Title().Named("Name");
    private readonly RTLText subTitleText = Ui.Text(size: 52);
    private readonly RTLText descriptionText = Ui.Paragraph();
    private readonly SeedDemo demo = new() { Hatches = true };
    private readonly RarityShowcase showcase;

    public FirstTimePurchasePopUp() => Node.Add(Ui.Dialog(titleText, Back,
        showcase = new RarityShowcase(680, demo.Pin(Align.Bottom).FillWidth().Scaled(0.92f)),
        Ui.Row(Ui.Picture(Icon.Gift, 88), subTitleText),
        descriptionText));

    /// <summary>
    /// Throws where the scene has no such dialog, so use it from the menu.
    /// </summary>
    public static FirstTimePurchasePopUp Current =>
        Scenes.Find<FirstTimePurchasePopUp>() ?? throw new InvalidOperationException("The bonus is presented in the menu.");

    public void ShowPopup()
    {
        // The id also forms the text keys: seed 7 needs shopFTPItemSub7 and shopFTPItemDes7. The
        // seed is looked up before the dialog opens, so a lookup that throws leaves it closed.
        int id = PurchaseBonusData.Instance.purchaseBonusData[PurchaseBonusData.FirstPurchaseBannerId].bonusItem.Value;
        var seed = Seeds.Instance.SeedsData[id];
        titleText.Text = seed.Title;
        subTitleText.SetKey($"shopFTPItemSub{id}");
        descriptionText.SetKey($"shopFTPItemDes{id}");
        OpenDialog();
        showcase.Show(seed);
        showcase.Scenery = VelkoSprites.GetSeedSprite(id);
        demo.Play(seed);
    }
}

namespace Dave.Client;

/// <summary>The pop-up that presents an offer, a bundle or the boosters. Its whole panel comes from the content.</summary>
public sealed class PackPopupDialog : Dialog
{
    private readonly Column dialog = Ui.Column();

    public PackPopupDialog() => Node.Add(dialog);

    public static PackPopupDialog Current =>
        Scenes.Find<PackPopupDialog>() ?? throw new InvalidOperationException("Packs are sold in the menu.");

    public static void ClosePopup() => Scenes.Find<PackPopupDialog>()?.Close();

    public void ShowBundlePopup(DaveItem item)
    {
        dialog.Node.DestroyChildren();
        OpenDialog();
        if (item.Type == ItemType.booster)
            ShowBoosters(item);
        else
            PackTemplates.Show(item.Type == ItemType.offer ? PackTemplates.OfferPopup : PackTemplates.BundlePopup, item, dialog);

        Analytics.Design($"Show:Bundle:{item.Type}:{item.Value}");
        Analytics.Metrix(MetrixEvent.PackViewed, ("itemType", item.Type), ("id", item.Value));
    }

    // The booster that opened it only chooses the template, whose cards count from the first booster.
    private void ShowBoosters(DaveItem item)
    {
        var panel = Content.Instantiate(Utils.AddressOrFallback(PackTemplates.BoosterPopup, item.Value), dialog);
        foreach (var (index, card) in panel.FindAll<PackSetter>().Index())
            card.SetItem(new DaveItem(ItemType.booster, index + 1));
    }
}

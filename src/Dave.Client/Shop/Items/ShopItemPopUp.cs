/*
 * Sells one item drawn as a reward on a violet showcase, with ShowItem opening the dialog before
 * SetData fills it.
 */
namespace Dave.Client;

/// <summary>Shows and sells a ring, an avatar or a sticker.</summary>
public sealed class ShopItemPopUp : ItemPurchaseDialog
{
    private readonly ShopRewardItem goItem = new(size: 400);

    public ShopItemPopUp() => Present(Ui.Showcase(Tone.Violet, 560, goItem.Bobbing()));

    public static ShopItemPopUp Current => InScene<ShopItemPopUp>();

    public void ShowItem(DaveItem item, Action? onPurchased)
    {
        OpenDialog();
        SetData(item, onPurchased);
    }

    public void SetData(DaveItem item, Action? onPurchased)
    {
        Offer(item, onPurchased);
        goItem.SetReward(item);
        // The sticker is looked up after SetReward, which sets the content; where none is found,
        // nothing plays.
        goItem.Node.Find<StickerUi>()?.PlayOnce(withSound: true);
        Analytics.Metrix(MetrixEvent.ItemViewed, ("itemType", item.Type));
    }

    protected override void PlayPurchased() => After(CloseDelay, OnAnimationFinished);
}

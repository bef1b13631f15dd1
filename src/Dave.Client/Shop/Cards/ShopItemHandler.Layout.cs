/*
 * The constructor builds the whole card once, with the views that its item type needs. The price
 * row, tick, lock and state text are all created here, and SetItemStatus later shows or hides them
 * and recolours the footer. The reward's art is loaded separately, in OnCreate.
 */
namespace Dave.Client;

public partial class ShopItemHandler
{
    private readonly ShopRewardItem rewardItem;
    private readonly Plate cardBottomBackGround = CardLayout.Footer(Tone.Night);
    private readonly Row buyButtonInfo;
    private readonly RTLText txtState = Ui.Heading(size: 40).Named("State").NoWiderThan(220);
    private readonly Image goTick = Ui.Picture(Icon.Tick, 48);
    private readonly Image goLock = Ui.Picture(Icon.Lock, 76).Pin(Align.TopRight, -10, 10).Mirrored();

    /// <param name="scale">That of the grid that it stands in.</param>
    /// <param name="offersSelection">Whether an owned item can be equipped from it. A sticker never can.</param>
    public ShopItemHandler(DaveItem item, float scale = 1, bool offersSelection = true)
    {
        (Item, CanEquipItem) = (item, offersSelection && item.Type != ItemType.sticker);
        // Seeds and dice are coloured by their own rarity, or by rarity 0 when the catalogue has
        // no entry for them. Other types share the one tone of their kind. The same flag decides
        // whether a name is written on the card.
        bool isModel = item.Type is ItemType.seed or ItemType.dice;
        var tone = isModel ? Tone.OfRarity(CosmeticData.Of(item)?.Rarity ?? 0) : CollectibleKind.Of(item.Type).Tone;
        rewardItem = item.Type switch
        {
            ItemType.seed => new ShopRewardItem(200).At(0, -46),
            ItemType.dice => new ShopRewardItem(220).At(0, -66),
            ItemType.ring => new ShopRewardItem(290).At(0, -50),
            _ => new ShopRewardItem(230).At(0, -50),
        };
        // Written once, here; SetItemStatus only hides or fades the row that holds it.
        var txtPrice = Ui.Heading(size: 46).Named("Price").Saying(PlayerData.GetItemCoinValue(item));
        buyButtonInfo = Ui.Row(Ui.Picture(Icon.Coin, 60), txtPrice);

        Visual = CardLayout.Face(tone,
            item.Type == ItemType.dice ? new DiceUnderGlow().At(0, 20) : null,
            item.Type == ItemType.ring
                ? new Image(VelkoSprites.GetAvatarSprite(PlayerData.AvatarId)).Sized(190).At(0, -50)
                : null,
            rewardItem,
            isModel ? Ui.Heading(size: 36).Saying(item.GetTitle() ?? "").Named("Name").Sized(290, 56).At(0, 72) : null,
            goLock,
            cardBottomBackGround.Add(Ui.Row(buyButtonInfo.Spaced(8), goTick, txtState).Spaced(6).At(0, -5)));
        if (item.Type == ItemType.dice)
            Visual.With(new MaskObject(rewardItem));

        // The name joins type and value, as in "diceCard4". The scale goes to Visual, not to the
        // component that takes the tap.
        this.Named($"{item.Type}Card{item.Value}").OnTap(BtnClick).Add(Visual.Scaled(scale));
    }

    /// <summary>All that is drawn of it, which its section hides while the card is out of view.</summary>
    public Plate Visual { get; }
}

/*
 * Draws one avatar or ring as locked, unlocked or selected, and handles taps on it. A tap on an
 * item the player may use goes to the grid's select callback, which redraws the cells. A locked
 * one goes through the coin check, a question and the market, and reaches the same callback only
 * after the purchase is done.
 */
namespace Dave.Client;

/// <summary>The look of a cell of the avatar dialog.</summary>
public enum ShopItemState
{
    Locked,
    Unlocked,
    Selected,
}

/// <summary>The cell of one avatar or ring. A tap selects it or, while it is locked, offers to buy it.</summary>
public sealed class AvatarItem : Component
{
    private const float LockedAlpha = 0.95f;

    private readonly DaveItem item;
    private readonly CosmeticData data;
    private readonly Action<int> select;
    private readonly Plate back = new(Tone.Cream) { Glossy = false, Lip = 10 };
    private readonly Image picture;
    private readonly Node goLocked;
    private readonly Plate goSelected;

    public AvatarItem(ItemType type, CosmeticData data, Action<int> select)
    {
        (item, this.data, this.select) = (new DaveItem(type, data.Id), data, select);
        var sprite = type == ItemType.avatar
            ? VelkoSprites.GetAvatarSprite(data.Id)
            : VelkoSprites.GetAvatarBorderSprite(data.Id);
        var price = Ui.Row(Ui.Picture(Icon.Coin, 46), Ui.Caption(size: 34).Saying(data.Price))
            .Spaced(6).Padded(new Insets(12, 2)).With(new Box(Theme.Trough, cornerRadius: 26));
        this.Named($"{type}{data.Id}").With(back).OnTap(BtnClick).Add(
            type == ItemType.ring ? Ui.Picture(Icon.Person, 110).At(0, -6).Faded(0.5f) : null,
            picture = new Image(sprite).Fill(new Insets(20, 18, 20, 30)),
            goLocked = Ui.Layer(Ui.Picture(Icon.Lock, 64).Straddle(Align.TopRight, -26, 26), price.Pin(Align.Bottom, 0, 6)),
            goSelected = new Plate(Tone.Green) { Lip = 0 }.Sized(64).Straddle(Align.TopRight, -20, 20)
                .Add(Ui.Picture(Icon.Tick, 46)));
    }

    public event Action? Tapped;

    /// <summary>
    /// Worked out afresh on each call, so a purchase shows at the next redraw. Default items count
    /// as unlocked without being owned.
    /// </summary>
    private bool IsLocked => data is not (AvatarData { IsDefault: true } or RingData { IsDefault: true })
        && !PlayerData.HasDaveItem(item) && !PlayerData.DaveItemEquiped(item);

    /// <summary>An item that is neither the player's nor for sale is not listed.</summary>
    public void Redraw(int selectedId)
    {
        // Selected is tested first and wins over locked, so the chosen item is shown even when it
        // is neither owned nor in the shop.
        var state = data.Id == selectedId ? ShopItemState.Selected : IsLocked ? ShopItemState.Locked : ShopItemState.Unlocked;
        Active = data.InShop || state != ShopItemState.Locked;
        (goLocked.Active, goSelected.Active) = (state == ShopItemState.Locked, state == ShopItemState.Selected);
        picture.Faded(state == ShopItemState.Locked ? LockedAlpha : 1);
        back.Tone = state switch { ShopItemState.Locked => Tone.Grey, ShopItemState.Selected => Tone.Gold, _ => Tone.Cream };
    }

    private void BtnClick()
    {
        // Raised for locked cells too, so the grid scrolls to them although they are not selected.
        Tapped.Raise();
        if (!IsLocked)
        {
            select(data.Id);
        }
        else if (PlayerData.CheckCoin(ItemType.coin, data.Price))
        {
            // The item's type starts the text key, as in avatarPurchaseConfirmation, so each type
            // needs its own texts.
            var question = MultiLanguage.Get($"{item.Type}PurchaseConfirmation");
            DialogManager.Instance.ShowYesNoPopup(question, Buy, hideOnClickOverlay: false);
        }
        else
        {
            DialogManager.Notice($"{item.Type}PurchaseInsufficientCoin");
        }
    }

    private void Buy() =>
        Market.Instance.BuyWithResource(item, PurchaseDone, reportAs: item.Type == ItemType.avatar ? "Avatar" : "Ring");

    private void PurchaseDone()
    {
        // Selecting redraws the cells, which takes the lock and the price off this one.
        select(data.Id);
        SfxReferencePack.Load("Shop").Play("purchase");
    }
}

using System.Globalization;

namespace Dave.Client;

/// <summary>A dialog that presents one collectible and sells it for coins.</summary>
public abstract class ItemPurchaseDialog : Dialog
{
    protected const float CloseDelay = 3;
    private const float UnavailableAlpha = 0.4f;

    private readonly RTLText txtPrice = Ui.Heading(size: 58).Named("Price");
    private readonly RTLText txtClaim = Ui.Paragraph().Named("Claim");
    private readonly Row goOwned = Ui.Row(Ui.Picture(Icon.Tick, 72).Tinted(Tone.Green.Light), Ui.Text("itemOwned", 48));
    private readonly ParticleSystem confetti = new(ParticleLooks.Confetti);
    private readonly KitButton btnBuy;
    private DaveItem? item;
    private Action? callBack;
    private bool purchased;

    protected ItemPurchaseDialog() =>
        btnBuy = new KitButton(Tone.Green, BtnPurchase, Ui.Picture(Icon.Coin, 88), txtPrice).Named("Buy").Sized(480, 140);

    protected RTLText txtName { get; } = Ui.Title().Named("Name");

    public void BtnPurchase()
    {
        if (item is not { } wanted || PlayerData.HasDaveItem(wanted) || CosmeticData.Of(wanted) is not { } data)
            return;

        if (PlayerData.CheckCoin(ItemType.coin, data.Price))
            Market.Instance.BuyWithResource(wanted, () => PurchaseDone(wanted), reportAs: KindOf(wanted));
        else
            DialogManager.Notice("noCoin");
    }

    public void OnAnimationFinished() => Close();

    /// <summary>The dialog of this kind that the menu scene holds.</summary>
    protected static T InScene<T>()
        where T : ItemPurchaseDialog =>
            Scenes.Find<T>() ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    /// <summary>Builds the panel: the name, the given views, and the way to get the item.</summary>
    protected void Present(params IEnumerable<IElement> views) => Node.Add(
        Ui.Dialog(txtName, Back, [.. views, txtClaim, btnBuy, goOwned.Tall(140), confetti.Pin(Align.Centre)]));

    /// <param name="onPurchased">Called once, when the dialog has gone after a purchase.</param>
    protected void Offer(DaveItem shown, Action? onPurchased)
    {
        (item, callBack, purchased) = (shown, onPurchased, false);
        txtName.Text = shown.GetTitle() ?? "";
        txtPrice.Text = CosmeticData.Of(shown) is { } data ? Numbers.Format(data.Price) : "";
        ShowOwnership(shown);
        Analytics.Design($"Shop:Select:{KindOf(shown)}:{shown.Value}");
    }

    /// <summary>Celebrates a purchase, and then calls <see cref="OnAnimationFinished"/>.</summary>
    protected abstract void PlayPurchased();

    protected override void OnDisable()
    {
        if (!purchased || IsDestroyed)
            return;

        purchased = false;
        callBack?.Invoke();
    }

    private static string KindOf(DaveItem item) => CultureInfo.InvariantCulture.TextInfo.ToTitleCase($"{item.Type}");

    private void ShowOwnership(DaveItem shown)
    {
        bool isOwned = PlayerData.HasDaveItem(shown);
        goOwned.Active = isOwned;
        btnBuy.Active = !isOwned;
        btnBuy.Interactable = shown.IsInShop();
        btnBuy.Faded(shown.IsInShop() ? 1 : UnavailableAlpha);
        txtClaim.Text = isOwned || shown.IsInShop() ? "" : shown.GetClaimText();
        txtClaim.Active = txtClaim.Text.Length > 0;
    }

    private void PurchaseDone(DaveItem bought)
    {
        SfxReferencePack.Load("Shop").Play("purchase");

        // While the server is slow to answer, the player can close the dialog, and even open it on something else.
        if (item != bought)
        {
            Shop.RaiseShopUpdateAfterBuy(bought);
            return;
        }

        if (!Active)
        {
            callBack?.Invoke();
            return;
        }

        purchased = true;
        ShowOwnership(bought);
        confetti.Play();
        PlayPurchased();
    }
}

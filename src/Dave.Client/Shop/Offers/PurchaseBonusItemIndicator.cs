namespace Dave.Client;

/// <summary>Hides its node when the first purchase has been made.</summary>
public sealed class PurchaseBonusItemIndicator : Component
{
    /// <summary>The gift on a card whose purchase would bring the bonus.</summary>
    public static PurchaseBonusItemIndicator Badge(float size) =>
        new PurchaseBonusItemIndicator().Named("BonusBadge").Sized(size)
            .Add(new Plate(Tone.Cream, radius: size) { Lip = 6 }.Fill())
            .Add(Ui.Picture(Icon.Gift, size * 0.76f).At(0, -3).Pulsing(1.12f))
            .Set(node => node.Active = PurchaseBonusData.HasFirstPurchaseBonus);

    // It asks whenever it is shown, because the purchase may have been made before it ever was.
    protected override void OnEnable()
    {
        MenuActions.OnFirstPurchaseComplete += Hide;
        if (!PurchaseBonusData.HasFirstPurchaseBonus)
            Hide();
    }

    protected override void OnDisable() => MenuActions.OnFirstPurchaseComplete -= Hide;

    private void Hide() => Active = false;
}

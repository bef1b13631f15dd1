namespace Dave.Client;

/// <summary>A tab of the collection: a picture, on a plate that shows while it is chosen.</summary>
public sealed class CustomizationTabButton : Component
{
    private const float FadeSeconds = 0.2f;
    private const float UnchosenAlpha = 0.04f;

    private readonly Plate tabImage = new Plate(Tone.Orange).Fill().Faded(UnchosenAlpha);
    private readonly ShopEnums.CustomizationTab tab;
    private readonly Action<ShopEnums.CustomizationTab> onTabChange;

    public CustomizationTabButton(CollectibleKind kind, Action<ShopEnums.CustomizationTab> onTabChange)
    {
        (tab, this.onTabChange) = (kind.Tab, onTabChange);
        this.Named($"{kind.Tab}Album").Sized(152, 132).With(new Button(BtnClick), new UIButton { SfxName = null })
            .Add(tabImage, Ui.Picture(kind.Picture).Sized(96).At(0, -6));
    }

    public void Highlight(bool isChosen)
    {
        tabImage.KillTweens();
        tabImage.FadeTo(isChosen ? 1 : UnchosenAlpha, FadeSeconds);
    }

    // The chosen tab answers no tap, not even with a sound.
    private void BtnClick()
    {
        if (tab == CustomizationPage.CurrentTab)
            return;

        onTabChange(tab);
        AudioManager.Instance.PlaySfx("click");
    }
}

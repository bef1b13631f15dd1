/*
 * Switches the shop to its page on a tap, and restyles itself when Shop.ShopPageChangeAction
 * reports a page. The tap does not touch the look: BtnClick only asks Shop to open the page, and
 * OnPageChange compares the reported page with its own, so one report both raises the new button
 * and lowers the old.
 */
namespace Dave.Client;

/// <summary>A button of the shop's shelf. That of the page on show stands out of it.</summary>
public sealed class ShopPageButton : Component
{
    private const float ChangeSeconds = 0.2f;
    private const float SelectedHeight = 110;
    private const float UnselectedHeight = 75;
    private const float UnselectedAlpha = 0.04f;
    private const float Width = 336;

    private readonly ShopEnums.Page page;
    private readonly Indicator? indicator;
    private readonly Plate buttonVisual = new Plate(Tone.Orange, radius: 40).Fill().Faded(UnselectedAlpha);
    private readonly Plate goIndicator = Ui.Dot().Hidden();
    private readonly RTLText label;

    public ShopPageButton(ShopEnums.Page page, Icon icon, Indicator? indicator = null)
    {
        (this.page, this.indicator) = (page, indicator);
        label = Ui.Text($"shop{page}").NoWiderThan(206);
        // The button's own sound is switched off because BtnClick plays the click itself, after
        // its check that the page is not already on show.
        this.Named($"{page}Button").Sized(Width, UnselectedHeight).With(new Button(BtnClick), new UIButton { SfxName = null })
            .Add(buttonVisual, Ui.Row(Ui.Picture(icon, 62), label).Spaced(10).At(0, -5), goIndicator);
    }

    /// <summary>The page on show answers no tap, not even with a sound.</summary>
    public void BtnClick()
    {
        if (page == Shop.CurrentPage)
            return;
        Shop.OpenShopPage(page);
        AudioManager.Instance.PlaySfx("click");
    }

    protected override void OnCreate()
    {
        // The subscription lasts from creation to destruction, not just while enabled, so a page
        // change that comes while the button is hidden still reaches it. OnDestroy must remove it,
        // or the static action would keep calling a destroyed button.
        Shop.ShopPageChangeAction += OnPageChange;
        if (indicator is { } followed)
            MenuIndicators.Current.AddNewIndicator(followed, goIndicator);
    }

    protected override void OnDestroy() => Shop.ShopPageChangeAction -= OnPageChange;

    private void OnPageChange(ShopEnums.Page shown)
    {
        bool isSelected = shown == page;
        // Quick page changes can overlap the 0.2 second animations, so the old ones are stopped
        // before new ones pull the same size and alpha elsewhere.
        this.KillTweens();
        buttonVisual.KillTweens();
        this.ResizeTo(new Vector2(Width, isSelected ? SelectedHeight : UnselectedHeight), ChangeSeconds);
        buttonVisual.FadeTo(isSelected ? 1 : UnselectedAlpha, ChangeSeconds);
        label.Style = isSelected ? Theme.Heading with { Size = 44 } : Theme.Text with { Size = 38 };
    }
}

/*
 * Builds the shop's view: an awning, a shelf with three page buttons, the first purchase banner
 * and the three pages stacked in one group. The pages start hidden, and OnPageChange in the other
 * half of the class activates the one whose Page matches.
 */
namespace Dave.Client;

public sealed partial class Shop
{
    /// <summary>The room left and right of everything on a page.</summary>
    public const float Margin = 36;

    private const float ShelfHeight = 104;

    /// <summary>
    /// Starts hidden; OnCreate gives it data only when a purchase bonus is available.
    /// </summary>
    private readonly FirstTimePurchaseBanner firstPurchaseBanner = new FirstTimePurchaseBanner().Hidden();
    /// <summary>
    /// Pages are found by their Page value, not by position, so this order need not match the
    /// shelf's.
    /// </summary>
    private readonly ShopContentBase[] contents;

    public Shop()
    {
        contents = [CustomizationContent(), OffersContent(), new CoinContent()];

        var shelf = Ui.Row(
            new ShopPageButton(ShopEnums.Page.Customization, Icon.Crown),
            new ShopPageButton(ShopEnums.Page.Offers, Icon.Gift),
            new ShopPageButton(ShopEnums.Page.Packs, Icon.Coin, Indicator.FreeCoin));

        this.Fill().Add(
            new Image("Shop/Awning") { Fit = ImageFit.Stretch }.Sized(Screen.Width, 240).Pin(Align.Top, 0, -TopMenu.Height),
            Ui.Column(
                new Plate(Tone.Cream, radius: 40) { Glossy = false, Lip = 10 }.FillWidth(Margin).Tall(ShelfHeight)
                    .Add(shelf.Spaced(0).Fill()),
                firstPurchaseBanner.FillWidth(Margin),
                Ui.Group(contents.Select(content => content.Hidden())).FillWidth().Grow())
            .Spaced(22).Fill(new Insets(0, 62, 0, 0)));
    }

    private static ShopPageHandler CustomizationContent()
    {
        // CustomizationPage.Current is read at the click, not while the shop is being built.
        var collection = Ui.IconButton(Icon.Collection, Tone.Blue, () => CustomizationPage.Current.OpenDialog(), 124);
        return new ShopPageHandler(ShopEnums.Page.Customization, [.. CollectibleKind.All.Select(TabOf)], collection);

        // Rings are all of one rarity, and so stand in one grid.
        static ShopTabSettings TabOf(CollectibleKind kind) => new($"{kind.Tab}", kind.Picture, new SectionSettings(
            kind.Type, Sort: kind.Type != ItemType.ring, ShowAd: kind.Type is ItemType.dice or ItemType.ring));
    }

    /// <summary>
    /// A single tab holds three sections, all drawn as bundles; only the battle pass section asks
    /// for an ad.
    /// </summary>
    private static ShopPageHandler OffersContent() => new(ShopEnums.Page.Offers,
    [
        new ShopTabSettings(
            "Offers", $"Icons/{Icon.Gift}",
            new SectionSettings(ItemType.offer, IsBundle: true),
            new SectionSettings(ItemType.bundle, IsBundle: true),
            new SectionSettings(ItemType.battlepass, IsBundle: true, ShowAd: true)),
    ]);
}

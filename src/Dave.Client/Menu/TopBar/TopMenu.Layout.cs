/*
 * Builds the bar in the constructor as one mirrored row: avatar, balances, settings button. The
 * labels kept here are the ones that Redraw and the counting tweens later write to. The cup pill
 * and the shop look take turns in one place, swapped as the shop page opens and closes.
 */
namespace Dave.Client;

public sealed partial class TopMenu
{
    public const float Height = 180;

    private const float LookWidth = 224;

    private readonly RTLText txtCoin, txtGem, txtCup;
    private readonly Node resourceInfoMenu, resourceInfoShop;

    public TopMenu(Action openSettings)
    {
        var coins = Ui.Pill(Icon.Coin, out txtCoin, 288);
        var gems = Ui.Pill(Icon.Gem, out txtGem, 200);
        txtCoin.Fill(new Insets(86, 10, 62, 10)).Mirrored();
        var packs = new TopMenuCoin();
        var plus = new Plate(Tone.Green, radius: 20) { Lip = 8 }.Sized(64).Add(Ui.Picture(Icon.Plus, 42).At(0, -3));
        coins.With(packs).OnTap(packs.OpenPacks).Add(plus.Pin(Align.Right, 2).Mirrored());

        // Both looks have the same width, so swapping them leaves the growing coin pill its size.
        resourceInfoMenu = Ui.Pill(Icon.Cup, out txtCup, LookWidth);
        resourceInfoShop = Ui.Group(new BattlePassShopInfo()).Named("ShopLook").Sized(LookWidth, 84).Hidden();
        (CoinIcon, GemIcon, CupIcon) = (IconOf(coins), IconOf(gems), IconOf(resourceInfoMenu));

        var settings = Ui.IconButton(Icon.Settings, Tone.Night, openSettings, 96);
        this.Sized(Screen.Width, Height).Pin(Align.Top).Add(
            Ui.Row(Avatar, coins.Grow(), gems, resourceInfoMenu, resourceInfoShop, settings)
                .Spaced(16).Fill(new Insets(24, 8, 28, 0)).Mirrored());
    }

    public TopMenuAvatar Avatar { get; } = new();

    public IElement CoinIcon { get; }

    public IElement GemIcon { get; }

    public IElement CupIcon { get; }

    /// <summary>
    /// Throws when the pill holds no image. The coin pill also contains the plus picture, so its
    /// own icon has to be found first.
    /// </summary>
    private static Image IconOf(Node pill) => pill.FindAll<Image>().First();
}

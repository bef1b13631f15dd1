namespace Dave.Client;

/// <summary>The menu's bar of balances, which counts each up or down when it changes.</summary>
public sealed partial class TopMenu : Component
{
    private const float CountSeconds = 0.9f;

    /// <summary>Null outside the menu.</summary>
    public static TopMenu? Instance { get; private set; }

    public void UpdateCoin(ItemType type, int from, int to)
    {
        if (type is ItemType.coin or ItemType.gem)
            Count(type == ItemType.coin ? txtCoin : txtGem, from, to);
    }

    public void UpdateCup(int from, int to) => Count(txtCup, from, to);

    public void UpdateBoardShards(int from, int to)
    {
        // The bar has no counter for shards.
    }

    protected override void OnCreate()
    {
        Instance = this;
        MenuActions.MenuPageChangeAction += OnMenuPageChange;
        DialogManager.OnDialogClose += OnDialogClose;
        Shop.ShopPageEnabled += OnShopEnabled;
        Shop.ShopPageDisabled += OnShopDisabled;
    }

    protected override void OnStart() => Redraw();

    protected override void OnDestroy()
    {
        Instance = null;
        MenuActions.MenuPageChangeAction -= OnMenuPageChange;
        DialogManager.OnDialogClose -= OnDialogClose;
        Shop.ShopPageEnabled -= OnShopEnabled;
        Shop.ShopPageDisabled -= OnShopDisabled;
    }

    // A newer count replaces an older one, which would otherwise fight it for the label.
    private static void Count(RTLText counter, int from, int to)
    {
        counter.KillTweens();
        Tween.Value(counter, 0, 1, CountSeconds, t => counter.Saying((long)Math.Round(double.Lerp(from, to, t)))).SetEase(Ease.OutExpo);
    }

    private void OnMenuPageChange(MenuPages page) => Redraw();

    private void OnDialogClose(Dialog dialog) => Redraw();

    private void OnShopEnabled() => (resourceInfoShop.Active, resourceInfoMenu.Active) = (true, false);

    private void OnShopDisabled() => (resourceInfoShop.Active, resourceInfoMenu.Active) = (false, true);

    private void Redraw()
    {
        txtCoin.Saying(PlayerData.Coin);
        txtGem.Saying(PlayerData.Gem);
        txtCup.Saying(PlayerData.Cup);
    }
}

namespace Dave.Client;

/// <summary>The store's price of the pass, asked for whenever it is shown.</summary>
public sealed class PassPrice(float size) : StorePrice(size, maxWidth: size * 9)
{
    protected override void OnEnable() => Fetch(BattlePassData.ShopPack.SKU);
}

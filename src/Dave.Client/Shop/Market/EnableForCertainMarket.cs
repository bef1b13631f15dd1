namespace Dave.Client;

/// <summary>Hides its node, whenever that is shown, unless the store in effect is one of these.</summary>
public sealed class EnableForCertainMarket(params MarketType[] markets) : Component
{
    protected override void OnEnable() => Active = markets.Contains(SfsManager.CurrentMarket);
}

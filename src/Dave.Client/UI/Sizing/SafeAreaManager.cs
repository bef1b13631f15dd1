namespace Dave.Client;

/// <summary>Applies the safe area to panels, once, in the markets whose devices need it.</summary>
public sealed class SafeAreaManager(IReadOnlyList<MarketType> includedMarkets, params IReadOnlyList<SafeArea> safeAreas)
    : Component
{
    protected override void OnCreate()
    {
        if (!includedMarkets.Contains(SfsManager.CurrentMarket))
            return;
        foreach (var panel in safeAreas)
            panel.Apply(Screen.SafeArea);
    }
}

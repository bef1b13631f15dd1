namespace Dave.Client;

/// <summary>Applies the safe area to panels, once, in the markets whose devices need it.</summary>
public sealed class SafeAreaManager(IReadOnlyList<MarketType> includedMarkets, params IReadOnlyList<SafeArea> safeAreas)
    : Component
{
    /// <summary>A layer that keeps its children clear of the cut-outs in the markets whose devices have them.</summary>
    public static SafeArea Frame(params IEnumerable<IElement?> children)
    {
        var frame = new SafeArea().Fill().Add(children);
        return frame.With(new SafeAreaManager([MarketType.AppStore, MarketType.SibApp], frame));
    }

    protected override void OnCreate()
    {
        if (!includedMarkets.Contains(SfsManager.CurrentMarket))
            return;
        foreach (var panel in safeAreas)
            panel.Apply(Screen.SafeArea);
    }
}

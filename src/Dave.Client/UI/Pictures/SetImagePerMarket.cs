namespace Dave.Client;

/// <summary>A picture for each market that has one of its own.</summary>
public sealed class MarketImageDict : Dictionary<MarketType, Sprite>;

/// <summary>Gives an image the current market's picture, if there is one.</summary>
public sealed class SetImagePerMarket(Image image, MarketImageDict imageDict) : Component
{
    protected override void OnEnable()
    {
        if (imageDict.TryGetValue(SfsManager.CurrentMarket, out var sprite))
            image.Sprite = sprite;
    }
}

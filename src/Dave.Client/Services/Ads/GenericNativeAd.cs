namespace Dave.Client;

/// <summary>A loaded native ad of either network, which the game lays out itself.</summary>
/// <remarks>Registering views makes a tap on them a click on the ad. Each call returns how many the network has bound.</remarks>
public abstract class GenericNativeAd(HouseAd content, AdIdentifier identifier, AdNetwork network)
{
    public AdIdentifier Identifier => identifier;

    public AdNetwork Network => network;

    public string GetHeadlineText() => content.Headline;

    public string GetBodyText() => content.Body;

    public string GetCTAText() => HouseAd.CallToAction;

    public Sprite GetIconTexture() => Ui.SpriteOf(content.Icon);

    public IReadOnlyList<Sprite> GetBodyTextures() => [Content.Sprite(content.Picture)];

    public virtual Sprite? GetAdChoicesTexture() => null;

    public virtual int RegisterAdChoices(params IElement[] views) => 0;

    public virtual int RegisterBody(params IElement[] views) => 0;

    public virtual int RegisterIcon(params IElement[] views) => 0;

    public abstract int RegisterCTA(params IElement[] views);

    /// <summary>Replaces whatever an earlier ad had bound to the views.</summary>
    protected int Bind(IElement[] views, Action? onMouseDown, Action? onClick)
    {
        foreach (var view in views)
        {
            var check = view.Node.GetComponent<MouseDownCheck>() ?? view.Node.AddComponent(new MouseDownCheck());
            (check.OnMouseDown, check.OnTapped, check.Enabled) = (onMouseDown, onClick, true);
        }

        return views.Length;
    }

    protected void ReportClick() => Analytics.Ad(AdAction.Clicked, AdType.Banner, $"{network}", identifier);

    protected void Follow() => HouseAdPage.Show(content);
}

namespace Dave.Client;

/// <summary>Suits a sliced image's border to the screen's proportions: the taller the screen, the thinner.</summary>
public sealed class AspectRatioSetter(Image img) : Component
{
    private const float Density = Screen.Height / Screen.Width * 0.5f - 0.2f;

    protected override void OnEnable()
    {
        if (!Utils.IsServerInitialized() || SfsManager.CurrentMarket != MarketType.GooglePlay)
            img.BorderScale = 1 / Density;
    }
}

/*
 * An icon with optional words that follows the booster's state through BoosterManager's toggle
 * event while it is enabled.
 */
namespace Dave.Client;

/// <summary>Shows whether the player's booster is running.</summary>
public sealed class BoosterToggle : Component
{
    private readonly InGameBooster boosterImage;
    private readonly RTLText? statusTxt;

    /// <param name="withStatus">Whether words stand beside the icon.</param>
    public BoosterToggle(float size = 96, bool withStatus = true)
    {
        boosterImage = new InGameBooster(size);
        // The words scale with the icon: at the default 96 they are about 40 high.
        statusTxt = withStatus ? Ui.Heading(size: size * 0.42f) : null;
        Ui.Row(boosterImage, statusTxt).Spaced(12).Node.AddComponent(this);
    }

    public void OnOffBooster(bool canEnable)
    {
        boosterImage.SetBooster(canEnable);
        statusTxt?.SetKey(canEnable ? "boosterEnable" : "boosterDisable");
    }

    protected override void OnEnable()
    {
        BoosterManager.OnBoosterToggleEvent += OnOffBooster;
        // The event tells only of changes, so one raised while this was disabled has to be caught
        // up on here.
        OnOffBooster(BoosterManager.IsBoosterActive);
    }

    protected override void OnDisable() => BoosterManager.OnBoosterToggleEvent -= OnOffBooster;
}

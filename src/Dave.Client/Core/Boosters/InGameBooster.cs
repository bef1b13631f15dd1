namespace Dave.Client;

/// <summary>The booster's icon, lit or dull. In a match it marks a seat whose tournament score is multiplied.</summary>
public sealed class InGameBooster : Component
{
    private readonly Sprite enableIcon = Content.Sprite("Boosters/On");
    private readonly Sprite disableIcon = Content.Sprite("Boosters/Off");
    private readonly Image boosterImage;

    public InGameBooster(float size = 64) => this.Sized(size).Add(boosterImage = new Image(disableIcon).Fill());

    public void SetBooster(bool isBoosterActive) => boosterImage.Sprite = isBoosterActive ? enableIcon : disableIcon;
}

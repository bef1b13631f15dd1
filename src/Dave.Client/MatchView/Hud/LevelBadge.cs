namespace Dave.Client;

/// <summary>A level's badge with its number.</summary>
public sealed class LevelBadge : Component
{
    // The badges above this have their number drawn in.
    private const int LastPlainBadge = 18;

    private readonly Image imgLevelBack = new Image().Fill();
    private readonly RTLText txtLevel;

    public LevelBadge(float size) => this.Sized(size).Add(imgLevelBack, txtLevel = Ui.Caption(size: size * 0.44f));

    public void SetLevel(int level)
    {
        imgLevelBack.Sprite = VelkoSprites.GetLevelSprite(level);
        txtLevel.Saying(level).Active = level <= LastPlainBadge;
    }
}

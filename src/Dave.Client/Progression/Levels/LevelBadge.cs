namespace Dave.Client;

/// <summary>The badge of a level, with its number.</summary>
public sealed class LevelBadge : Image
{
    // The badges above it carry their own number.
    private const int LastNumbered = 18;

    private readonly RTLText txtLevel;

    public LevelBadge(float size) => this.Sized(size).Add(txtLevel = Ui.Heading(size: size * 0.4f).Named("Level"));

    public int Level
    {
        get;
        set
        {
            field = value;
            Sprite = VelkoSprites.GetLevelSprite(value);
            txtLevel.Saying(value).Active = value <= LastNumbered;
        }
    }
}

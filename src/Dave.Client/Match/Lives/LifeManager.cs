namespace Dave.Client;

/// <summary>A row of hearts, full for the lives that are left.</summary>
public sealed class LifeManager : Component
{
    private readonly Image[] lives;

    public LifeManager(float size = 40)
    {
        lives = [.. Enumerable.Range(0, GameValues.PlayerMaxLife).Select(_ => Ui.Picture(Icon.Heart, size))];
        Ui.Row(lives).Spaced(0).Named(nameof(LifeManager)).Node.AddComponent(this);
    }

    public void SetLife(int life)
    {
        foreach (var (index, heart) in lives.Index())
            heart.Sprite = Ui.SpriteOf(index < life ? Icon.Heart : Icon.HeartEmpty);
    }
}

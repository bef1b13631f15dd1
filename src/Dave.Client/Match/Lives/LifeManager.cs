namespace Dave.Client;

/// <summary>A row of hearts, full for the lives that are left.</summary>
public sealed class LifeManager : Component
{
    private readonly float size;
    private SingleLife[] lives = [];

    /// <summary>It has as many hearts as a player in a match, until <see cref="SetMaxLife"/> says otherwise.</summary>
    public LifeManager(float size = 40)
    {
        this.size = size;
        Ui.Row().Spaced(0).Named(nameof(LifeManager)).Node.AddComponent(this);
        SetMaxLife(GameValues.PlayerMaxLife);
    }

    public int MaxLife => lives.Length;

    public int Life => lives.Count(life => life.IsFull);

    public void SetMaxLife(int maxLife)
    {
        Node.DestroyChildren();
        lives = [.. Enumerable.Range(0, maxLife).Select(_ => new SingleLife(size))];
        this.Add(lives);
    }

    public void SetLife(int life)
    {
        foreach (var (index, heart) in lives.Index())
            heart.IsFull = index < life;
    }

    /// <summary>Shows the first count, and shrinks away the hearts above the second.</summary>
    public void SetLifeWithAnimation(int startLife, int endLife, Action? onFinish = null)
    {
        SetLife(Math.Max(startLife, endLife));
        var lost = lives.Take(startLife).Skip(endLife).ToList();
        foreach (var heart in lost)
            heart.AnimateToDisable(heart == lost[0] ? onFinish : null);
        if (lost.Count == 0)
            onFinish?.Invoke();
    }
}

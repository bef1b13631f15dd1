namespace Dave.Client;

/// <summary>The menu's bar of balances, which counts each up or down when it changes.</summary>
public sealed class TopMenu(Action<int> showCoins, Action<int> showGems, Action<int> showCups) : Component
{
    private const float CountSeconds = 0.9f;

    /// <summary>Null outside the menu.</summary>
    public static TopMenu? Instance { get; private set; }

    public void UpdateCoin(ItemType type, int from, int to)
    {
        if (type is ItemType.coin or ItemType.gem)
            Count(from, to, type == ItemType.coin ? showCoins : showGems);
    }

    public void UpdateCup(int from, int to) => Count(from, to, showCups);

    public void UpdateBoardShards(int from, int to)
    {
        // The bar has no counter for shards.
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy() => Instance = null;

    private void Count(int from, int to, Action<int> show) =>
        Tween.Value(this, from, to, CountSeconds, value => show((int)MathF.Round(value)));
}

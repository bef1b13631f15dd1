namespace Dave.Client;

/// <summary>A pool of nodes, which are active while they are handed out.</summary>
/// <param name="parent">What holds the copies; the scene itself when there is none.</param>
public sealed class GameObjectPool(Func<IElement> template, IElement? parent = null)
    : ObjectPoolingBase<Node>(() => template().Node)
{
    /// <summary>The offset of a copy from the place at which it is spawned.</summary>
    public Vector2 PrefabLocalPos { get; init; }

    protected override Node OnCreate()
    {
        var copy = base.OnCreate().Hidden();
        copy.SetParent(parent?.Node ?? Scenes.Current);
        return copy;
    }

    protected override void OnGet(Node item) => item.Active = true;

    protected override void OnRelease(Node item) => item.Active = false;
}

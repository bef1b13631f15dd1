namespace Dave.Engine;

/// <summary>An object of the scene tree: a rectangle with children, which carries components.</summary>
public sealed partial class Node(string name = "Node") : IElement
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private bool isRoot;

    public string Name { get; set; } = name;

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The node's own switch; see <see cref="ActiveInScene"/>.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            InvalidateLayout();
            RefreshActivity();
        }
    } = true;

    /// <summary>Whether the node is in the running tree, with itself and all its ancestors active.</summary>
    public bool ActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Its place among its siblings. Later ones are laid out after, and drawn over, earlier ones.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Parent.ChildrenChanged();
        }
    }

    /// <summary>The names from the root down to this node.</summary>
    public string Path => Parent is null or { isRoot: true } ? Name : $"{Parent.Path}/{Name}";

    Node IElement.Node => this;

    /// <summary>Moves the node to the end of another's children, keeping its local placement.</summary>
    public void SetParent(Node parent)
    {
        if (IsDestroyed)
            return;
        if (parent.IsInside(this))
            throw new InvalidOperationException($"{Name} cannot be put inside itself.");

        Detach();
        Parent = parent;
        parent.children.Add(this);
        parent.ChildrenChanged();
        InvalidateLayout();
        if (parent.IsDestroyed)
            Destroy();
        else
            RefreshActivity();
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Whether this is the given node or lies below it.</summary>
    public bool IsInside(Node ancestor) => this == ancestor || (Parent?.IsInside(ancestor) ?? false);

    public T AddComponent<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        InvalidateLayout();
        component.CreateIfActive();
        component.SyncEnabled();
        return component;
    }

    public T? GetComponent<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    /// <summary>The first such component on this node or above it.</summary>
    public T? FindInParents<T>()
        where T : class => GetComponent<T>() ?? Parent?.FindInParents<T>();

    /// <summary>The first such component on this node or below it, active or not.</summary>
    public T? Find<T>()
        where T : class => FindAll<T>().FirstOrDefault();

    public IEnumerable<T> FindAll<T>()
        where T : class => Subtree().SelectMany(node => node.components).OfType<T>();

    /// <summary>This node and all below it, parents first.</summary>
    public List<Node> Subtree()
    {
        var nodes = new List<Node>();
        Collect(this);
        return nodes;

        void Collect(Node node)
        {
            nodes.Add(node);
            node.children.ForEach(Collect);
        }
    }

    /// <summary>Disables and destroys the node and all below it, at once. Their routines and tweens end.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        var doomed = Subtree();
        doomed.ForEach(node => node.IsDestroyed = true);
        RefreshActivity();
        foreach (var component in doomed.SelectMany(node => node.components).ToList())
            component.RunDestroy();
        Detach();
    }

    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
            child.Destroy();
    }

    public override string ToString() => Path;

    internal static Node CreateRoot() => new("Root") { isRoot = true, ActiveInScene = true, Size = Screen.Size };

    private void Detach()
    {
        Parent?.children.Remove(this);
        Parent?.ChildrenChanged();
        Parent = null;
    }

    private void ChildrenChanged()
    {
        orderIsStale = true;
        InvalidateLayout();
    }

    private bool ShouldBeActive() => Active && !IsDestroyed && (isRoot || Parent is { ActiveInScene: true });

    // The flags of the whole subtree change first and the hooks run afterwards, so a hook may change the tree freely.
    // Everything is created before anything is enabled: OnEnable can rely on the instances that OnCreate sets.
    private void RefreshActivity()
    {
        if (ActiveInScene == ShouldBeActive())
            return;

        var affected = new List<Component>();
        PropagateActivity(affected);
        affected.ForEach(component => component.CreateIfActive());
        affected.ForEach(component => component.SyncEnabled());
    }

    private void PropagateActivity(List<Component> affected)
    {
        if (ActiveInScene == ShouldBeActive())
            return;

        ActiveInScene = !ActiveInScene;
        affected.AddRange(components);
        if (!ActiveInScene)
            components.ForEach(component => component.StopAllRoutines());
        foreach (var child in children)
            child.PropagateActivity(affected);
    }
}

namespace Dave.Engine;

/// <summary>
/// A behaviour of a node. It is created at its node's first activation, then enabled, then started before its first
/// frame; it is updated while enabled; then disabled and destroyed. An exception in a hook is logged and ends only that call.
/// </summary>
public abstract class Component : IElement
{
    private Node? node;
    private List<Routine>? routines;
    private bool created;
    private bool destroyed;

    /// <summary>
    /// Its node. A component that has not been added to one gets its own, named after its type, so a
    /// constructor can build a layout on it.
    /// </summary>
    public Node Node
    {
        get
        {
            if (node != null)
                return node;
            var own = new Node(GetType().Name);
            own.AddComponent(this);
            return own;
        }
    }

    /// <summary>The component's own switch. Unlike deactivating the node, it does not stop routines.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            SyncEnabled();
        }
    } = true;

    /// <summary>Its node's own switch.</summary>
    public bool Active
    {
        get => Node.Active;
        set => Node.Active = value;
    }

    public bool IsDestroyed => node is { IsDestroyed: true };

    /// <summary>Enabled, on a node that is active in the scene.</summary>
    public bool IsLive { get; private set; }

    internal bool HasNode => node != null;

    internal bool IsStarted { get; private set; }

    internal bool IsInLoop { get; set; }

    /// <summary>
    /// Runs the routine's first step now. It ends when the node is deactivated; on an inactive node it never starts.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(steps);
        if (!Node.ActiveInScene)
        {
            routine.Stop();
            return routine;
        }

        routines ??= [];
        routines.RemoveAll(other => !other.IsRunning);
        routines.Add(routine);
        Game.Current.Routines.Start(routine);
        return routine;
    }

    /// <summary>Calls the action after a delay, unless the node is deactivated first.</summary>
    public Routine After(float seconds, Action action)
    {
        return StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    /// <summary>Calls the action after a delay even if the node is inactive by then, unless it has been destroyed.</summary>
    public Tween Schedule(float seconds, Action action) => Tween.Delay(this, seconds).OnComplete(action);

    public void StopAllRoutines()
    {
        routines?.ForEach(routine => routine.Stop());
        routines?.Clear();
    }

    internal void AttachTo(Node owner)
    {
        if (node != null)
            throw new InvalidOperationException($"{GetType().Name} already has the node {node.Name}; add it as a child instead.");
        node = owner;
    }

    internal void CreateIfActive()
    {
        if (created || node is not { ActiveInScene: true })
            return;
        created = true;
        Guard(static self => self.OnCreate());
    }

    internal void SyncEnabled()
    {
        bool live = created && Enabled && node is { ActiveInScene: true };
        if (live == IsLive)
            return;

        IsLive = live;
        if (live)
            Game.Current.Components.Add(this);
        if (this is PointerReceiver receiver)
            Game.Current.Input.Track(receiver, live);
        Guard(live ? static self => self.OnEnable() : static self => self.OnDisable());
    }

    internal void RunStart()
    {
        IsStarted = true;
        Guard(static self => self.OnStart());
    }

    internal void RunFixedUpdate() => FixedUpdate();

    internal void RunUpdate() => Update();

    internal void RunLateUpdate() => LateUpdate();

    internal void RunDestroy()
    {
        if (!created || destroyed)
            return;
        destroyed = true;
        Guard(static self => self.OnDestroy());
    }

    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void OnStart()
    {
    }

    protected virtual void FixedUpdate()
    {
    }

    protected virtual void Update()
    {
    }

    protected virtual void LateUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy()
    {
    }

    private void Guard(Action<Component> hook) => hook.Raise(this);
}

namespace Dave.Engine;

/// <summary>Holds the current scene, and over it the nodes that survive scene changes.</summary>
internal sealed class Stage
{
    private readonly Node root;

    public Stage(Node root)
    {
        this.root = root;
        root.Add(Scene, Survivors);
    }

    public event Action? Unloaded;

    public Dictionary<string, Action<Node>> Builders { get; } = [];

    public Node Scene { get; private set; } = new Node("").Fill();

    public Node Survivors { get; } = new Node("Survivors").Fill();

    public string? Requested { get; set; }

    public void LoadRequestedScene()
    {
        if (Requested is not { } name)
            return;

        Requested = null;
        Scene.Destroy();
        Unloaded.Raise();

        // The scene is built whole before any of it is created.
        Scene = new Node(name).Fill().Hidden();
        root.Add(Scene);
        Scene.SiblingIndex = 0;
        Builders[name].Raise(Scene);
        Scene.Active = true;
    }
}

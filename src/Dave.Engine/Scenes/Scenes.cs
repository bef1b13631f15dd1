namespace Dave.Engine;

/// <summary>The game's scenes: one is loaded at a time.</summary>
public static class Scenes
{
    /// <summary>Raised when a scene has been destroyed, before the next is built.</summary>
    public static event Action Unloaded
    {
        add => Stage.Unloaded += value;
        remove => Stage.Unloaded -= value;
    }

    /// <summary>The root of the loaded scene, named after it.</summary>
    public static Node Current => Stage.Scene;

    public static bool IsLoading => Stage.Requested != null;

    private static Stage Stage => Game.Current.Stage;

    /// <summary>Names a scene and how to fill its root.</summary>
    public static void Register(string name, Action<Node> build) => Stage.Builders[name] = build;

    /// <summary>Replaces the current scene at the start of the next frame.</summary>
    public static void Load(string name) =>
        Stage.Requested = Stage.Builders.ContainsKey(name) ? name : throw new ArgumentException($"There is no scene {name}.");

    /// <summary>Keeps a node through scene changes, drawn over every scene.</summary>
    public static void Keep(IElement element) => element.Node.SetParent(Stage.Survivors);

    /// <summary>The first such component anywhere, active or not.</summary>
    public static T? Find<T>()
        where T : class => Game.Current.Root.Find<T>();
}

namespace Dave.Client;

// Helpers for nodes, routines and content.
public static partial class Utils
{
    /// <summary>Sends a scene that was opened without a connection back to the login.</summary>
    public static void CheckGameInitialize()
    {
        if (!IsServerInitialized())
            Scenes.Load(SceneNames.Login);
    }

    /// <summary>Where a point of the camera's world lies on a canvas, measured from the canvas's centre.</summary>
    public static Vector2 WorldToCanvas(Node canvas, Vector2 worldPosition, Camera? camera = null) =>
        canvas.ToLocal((camera ?? Scenes.Find<Camera>())?.World.ToCanvas(worldPosition) ?? worldPosition);

    public static Color ChangeAlpha(Color color, float alpha) => color.WithAlpha(alpha);

    public static void DeleteChildren(IElement parent) => parent.Node.DestroyChildren();

    public static bool HasComponent<T>(this Node node) where T : class => node.GetComponent<T>() is not null;

    public static List<T> GetComponentsInDirectChildren<T>(this Node parent) where T : class =>
        [.. parent.Children.Select(child => child.GetComponent<T>()).OfType<T>()];

    public static Wait GetWait(float seconds) => Wait.Seconds(seconds);

    public static Routine DoAfterDealy(Component host, Action? action, float seconds) => host.After(seconds, action.Raise);

    /// <summary>Runs the action after so many frames; after 0, at once.</summary>
    public static Routine DoNextFrame(Component host, Action action, int frames = 1) =>
        host.StartRoutine(CorAfterFrames(action, frames));

    /// <summary>Starts a clip and ends when it has played once, or another has taken its place.</summary>
    public static IEnumerator<Wait> CorWaitForAnimationFinish(
        Animator animator, string trigger, float delayBefore = 0, float delayAfter = 0)
    {
        var played = false;
        animator.Play(trigger, () => played = true);
        yield return Wait.Seconds(delayBefore);
        yield return Wait.Until(() => played || !animator.IsPlaying || animator.Current?.Name != trigger);
        yield return Wait.Seconds(delayAfter);
    }

    public static bool CheckAddressExist(string address) => Content.Exists(address);

    /// <summary>The address of a pack's own card, pop-up or banner, or else of the one that packs of its kind share.</summary>
    public static string AddressOrFallback(string prefix, int id) =>
        CheckAddressExist(prefix + id) ? prefix + id : prefix + "fallback";

    /// <summary>A file of the content, parsed; null when there is no such file.</summary>
    public static T? LoadAsset<T>(string path, Func<string, T> parse) where T : class =>
        Content.HasFile(path) ? Content.Load(path, parse) : null;

    private static IEnumerator<Wait> CorAfterFrames(Action action, int frames)
    {
        for (var frame = 0; frame < frames; frame++)
            yield return Wait.Frame;
        action();
    }
}

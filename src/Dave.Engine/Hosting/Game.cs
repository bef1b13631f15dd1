using System.Collections.Concurrent;
using SkiaSharp;

namespace Dave.Engine;

/// <summary>
/// The running game: its tree of nodes and the frame loop. A process runs one at a time, on one thread;
/// <see cref="Time"/>, <see cref="Scenes"/> and the other static fronts all speak to that one.
/// </summary>
public sealed class Game : IDisposable
{
    private static Game? current;

    private readonly ConcurrentQueue<Action> posted = new();
    private readonly Renderer renderer = new();
    private double unspentFixedTime;

    public Game(GameHost host)
    {
        if (current != null)
            throw new InvalidOperationException("A game is already running in this process.");

        current = this;
        Host = host;
        Random = new Random(host.Seed);
        Library = new ContentLibrary(host.ContentFolder);
        ReadAhead = host.ReadsAhead ? new ReadAhead() : null;
        Preferences = new PreferenceFile(Path.Combine(host.DataFolder, "preferences.json"));
        Root = Node.CreateRoot();
        Stage = new Stage(Root);
        Stage.Unloaded += renderer.SceneChanged;
        Input = new InputRouter(this);
    }

    /// <summary>The window gained or lost the focus. The game runs on either way.</summary>
    public event Action<bool>? FocusChanged;

    public event Action<bool>? MinimisedChanged;

    /// <summary>The system suspended or resumed the program.</summary>
    public event Action<bool>? SuspendedChanged;

    /// <summary>Raised once at the end, while the tree is still whole.</summary>
    public event Action? Quitting;

    public static Game Current => current ?? throw new InvalidOperationException("No game is running.");

    public static bool IsRunning => current != null;

    public GameHost Host { get; }

    public Node Root { get; }

    public InputRouter Input { get; }

    public bool HasFocus { get; private set; } = true;

    public bool QuitRequested { get; private set; }

    /// <summary>Where the canvas lies in the window, as of the last drawing.</summary>
    public Viewport Viewport { get; private set; } = new((int)Screen.Width, (int)Screen.Height);

    /// <summary>The colour of the window beside the canvas.</summary>
    public Color Surround { get; set; } = Color.Black;

    internal double Now { get; private set; }

    internal float Delta { get; private set; }

    internal long Frame { get; private set; }

    internal Random Random { get; }

    internal ContentLibrary Library { get; }

    internal ReadAhead? ReadAhead { get; }

    internal PreferenceFile Preferences { get; }

    internal Stage Stage { get; }

    internal ComponentLoop Components { get; } = new();

    internal RoutineLoop Routines { get; } = new();

    internal TweenLoop Tweens { get; } = new();

    /// <summary>Asks the host to close the game after this frame.</summary>
    public static void Quit() => Current.QuitRequested = true;

    /// <summary>Runs the action on the game's thread at the start of the next frame. Safe from any thread.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    public void SetFocus(bool focused)
    {
        HasFocus = focused;
        if (!focused)
            Input.CancelPress();
        FocusChanged.Raise(focused);
    }

    public void SetMinimised(bool minimised) => MinimisedChanged.Raise(minimised);

    public void SetSuspended(bool suspended) => SuspendedChanged.Raise(suspended);

    /// <summary>Plays one frame of the given length.</summary>
    public void Update(float seconds)
    {
        Frame++;
        Delta = seconds;
        Now += seconds;

        for (int waiting = posted.Count; waiting > 0 && posted.TryDequeue(out var action); waiting--)
            action.Raise();
        Stage.LoadRequestedScene();
        Components.StartNew();
        Input.Dispatch();

        // After a stall the missed steps are dropped rather than replayed in a burst.
        unspentFixedTime = Math.Min(unspentFixedTime + seconds, 0.25);
        for (; unspentFixedTime >= Time.FixedDelta; unspentFixedTime -= Time.FixedDelta)
            Components.FixedUpdate();

        Components.Update();
        Routines.Resume();
        Tweens.Advance(seconds);
        Components.LateUpdate();
        Routines.ResumeAtEndOfFrame();
        Components.StartNew();
        Preferences.SaveChanges();
    }

    /// <summary>
    /// Whether the last frame is kept, and drawn again only where it changed. Off, each frame is drawn whole, which
    /// shows the same.
    /// </summary>
    public bool KeepsFrames { get; set; } = true;

    /// <summary>
    /// Whether the parts of a frame that stand still while others move all over it are kept as layers. Off, each graphic
    /// is drawn straight onto the frame, which may round a translucent pixel a step apart.
    /// </summary>
    public bool KeepsLayers
    {
        get => renderer.KeepsLayers;
        set => renderer.KeepsLayers = value;
    }

    /// <summary>How many layers the last frame drawn was laid in.</summary>
    internal int LayersShown => renderer.LayersShown;

    /// <summary>How many scrolling lists the last frame drawn laid as layers of their own.</summary>
    internal int ListsLaid => renderer.ListsLaid;

    /// <summary>Draws the canvas as large as fits, in the middle of a surface of the given size in pixels.</summary>
    public void Draw(SKCanvas canvas, int pixelWidth, int pixelHeight) =>
        Draw(canvas, pixelWidth, pixelHeight, always: true, keepsPicture: false);

    /// <summary>Draws the frame unless it would show the same as the last one.</summary>
    /// <param name="keepsPicture">
    /// Whether the canvas still holds what was last drawn on it, so that the changes are drawn on it rather than on a kept
    /// frame that is then copied onto it.
    /// </param>
    /// <returns>Whether it drew: if not, the canvas was left alone.</returns>
    public bool DrawIfChanged(SKCanvas canvas, int pixelWidth, int pixelHeight, bool keepsPicture = false) =>
        Draw(canvas, pixelWidth, pixelHeight, always: false, keepsPicture);

    /// <summary>Has the next frame drawn even if nothing has changed, as a window that has lost its picture needs.</summary>
    public void Repaint() => renderer.Repaint();

    private bool Draw(SKCanvas canvas, int pixelWidth, int pixelHeight, bool always, bool keepsPicture)
    {
        Viewport = new Viewport(pixelWidth, pixelHeight);
        if (KeepsFrames)
            return renderer.DrawChanges(Root, canvas, Viewport, Surround, always, keepsPicture);

        renderer.DrawWhole(Root, canvas, Viewport, Surround);
        return true;
    }

    public void Dispose()
    {
        if (current != this)
            return;

        Quitting.Raise();
        Root.Destroy();
        Preferences.SaveChanges();
        ReadAhead?.Dispose();
        renderer.Dispose();
        current = null;
    }
}

using System.Runtime.CompilerServices;
using SDL;
using SkiaSharp;

namespace Dave.Bench;

/// <summary>Plays the real game in its real window, by clicking, one frame at a time.</summary>
internal sealed partial class Pilot : IWindowContent
{
    private const float Patience = 90;
    private const int SecondsOfPeace = 8;
    private const float HurriedSpeed = 10;
    private const double FrameMilliseconds = 1000.0 / 60;

    private readonly Session session;
    private readonly ServerSettings serverSettings;
    private readonly FrameLoop loop;
    private float speed = 1;

    private Pilot(Session session, Settings settings)
    {
        this.session = session;
        serverSettings = settings.Get<ServerSettings>();
        loop = new FrameLoop(session.Window, this);
        session.Window.SetVerticalSync(false);
    }

    /// <summary>Keeps to 60 frames a second, as the game does for a player.</summary>
    public bool IsPaced { get; set; }

    bool IWindowContent.IsFinished => session.Content.IsFinished;

    public static void Fly(string profile, int height, Action<Pilot> play)
    {
        var settings = Settings.Load(["--data", profile, "--window:height", $"{height}"], DesktopGame.Assemblies);
        DesktopGame.Run(settings, session => play(new Pilot(session, settings)));
    }

    public static void PointAt(Node node) => Game.Current.Input.MovePointer(Game.Current.Viewport.ToPixels(node.CanvasPosition));

    public void Step()
    {
        var due = Figures.Now + FrameMilliseconds;
        if (!loop.Step())
            throw new TrialException("The window was closed.");
        if (IsPaced)
            Thread.Sleep(TimeSpan.FromMilliseconds(Math.Max(0, due - Figures.Now)));
    }

    /// <summary>Does something with the clocks of the game and its server running fast.</summary>
    public void Hurry(Action action)
    {
        var before = speed;
        speed = HurriedSpeed;
        action();
        speed = before;
    }

    public void Wait(float seconds)
    {
        for (var end = Time.Now + seconds; Time.Now < end;)
            Step();
    }

    /// <param name="step">How to play the frames meanwhile, if not idly.</param>
    public void Until(Func<bool> condition, Action? step = null, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var end = Time.Now + Patience; !condition(); (step ?? Step)())
        {
            if (Time.Now > end)
                throw new TrialException($"Waited in vain, in the scene {Scenes.Current.Name}, for {what}");
        }
    }

    public void UntilScene(string name) =>
        Until(() => Scenes.Current.Name == name && !DialogManager.Instance.ChangingScene, what: name);

    /// <summary>Waits for the menu, and backs out of its announcements until the home page has been left in peace.</summary>
    public void UntilHome() => Hurry(() =>
    {
        UntilScene(SceneNames.Menu);
        var quietSeconds = 0;
        Until(() => quietSeconds == SecondsOfPeace, () =>
        {
            Wait(1);
            quietSeconds = FindReachable(Scenes.Current, "homePlay") is null ? 0 : quietSeconds + 1;
            if (quietSeconds == 0)
                Game.Current.Input.PressKey(Key.Escape);
        });
    });

    /// <summary>Waits until the node of that name can be reached and has stood still for a press, and clicks it.</summary>
    public void Tap(string name)
    {
        Node? target = null;
        Until(
            () => (target = FindReachable(Game.Current.Root, name)) != null && Input.TakesPressAt(target.CanvasPosition),
            what: name);
        Tap(target!);
    }

    void IWindowContent.Handle(in SDL_Event happened)
    {
        // Whoever sits at the machine must not disturb the play.
    }

    void IWindowContent.Update(float seconds)
    {
        serverSettings.ClockOffset += TimeSpan.FromSeconds(seconds * (speed - 1));
        session.Content.Update(seconds * speed);
    }

    bool IWindowContent.Draw(SKCanvas canvas, SKSizeI pixels) => session.Content.Draw(canvas, pixels);

    private static Node? FindReachable(Node node, string name)
    {
        if (node.Name == name && Picking.At(node.CanvasPosition).Exists(hit => hit.Node.IsInside(node)))
            return node;
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Active && FindReachable(node.Children[i], name) is { } found)
                return found;
        }

        return null;
    }

    private void Tap(Node node)
    {
        PointAt(node);
        Game.Current.Input.PressPointer();
        Game.Current.Input.ReleasePointer();
    }
}

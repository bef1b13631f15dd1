using System.Runtime.ExceptionServices;
using Dave.Client;
using Dave.Configuration;
using Dave.Server;
using Microsoft.Extensions.Time.Testing;

namespace Dave.Drive;

/// <summary>A step that could not be done, or a check that failed.</summary>
public sealed class DriverException(string message) : Exception(message);

/// <summary>
/// Runs the real game without a window, on a virtual clock. Time passes only inside its calls, and an error that the game
/// logs fails the call during which it was logged.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    public const float FrameSeconds = 1 / 60f;
    public const float DefaultTimeout = 30;

    private readonly DriverOptions options;
    private readonly List<string> unexpectedErrors = [];
    private readonly List<string> expectedErrors = [];
    private readonly List<string> log = [];
    private readonly string rootFolder;
    private int runs;
    private bool threwSinceLastFrame;

    public GameDriver(DriverOptions? options = null)
    {
        this.options = options ??= new DriverOptions();
        Settings = options.Settings;
        ProfileFolder = rootFolder = options.ProfileFolder ?? Directory.CreateTempSubdirectory("dave-").FullName;
        Clock = new FakeTimeProvider(options.Now);
        Server = CreateServer();
        Network = new LocalNetwork(Server);
        if (options.Scene == null)
            Server.Start();
        AppDomain.CurrentDomain.FirstChanceException += NoteException;
        Start(options.Player);
    }

    public FakeTimeProvider Clock { get; }

    /// <summary>The settings of the next start.</summary>
    public Settings Settings { get; set; }

    public string ProfileFolder { get; private set; }

    public IReadOnlyList<string> LogLines => log;

    /// <summary>Lets errors that contain this text pass from now on.</summary>
    public void ExpectError(string part) => expectedErrors.Add(part);

    public void Wait(float seconds)
    {
        for (int frames = (int)MathF.Round(seconds / FrameSeconds); frames > 0; frames--)
            Step();
    }

    /// <summary>Plays frames until the condition holds, and returns the seconds that took.</summary>
    public float Until(
        Func<bool> condition, float timeout = DefaultTimeout,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        double start = Time.Now;
        while (!condition())
        {
            if (Time.Now - start > timeout)
                throw new DriverException($"Waited {timeout} s in vain for: {what}\nOn screen:\n{Dump()}");
            Step();
        }

        return (float)(Time.Now - start);
    }

    /// <summary>Plays one frame.</summary>
    public void Step()
    {
        Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
        Server.Tick();
        Game.Current.Update(FrameSeconds);
        if (DrawsEveryFrame)
            DrawEveryFrame();
        threwSinceLastFrame = false;
        FailOnErrors();
    }

    /// <summary>Closes the game and starts it again on the same profile, as a new process would.</summary>
    /// <param name="absence">How long it stays closed.</param>
    public void Restart(TimeSpan absence = default)
    {
        if (Game.IsRunning)
            Game.Current.Dispose();
        Clock.Advance(absence);
        Start();
    }

    public void Dispose()
    {
        AppDomain.CurrentDomain.FirstChanceException -= NoteException;
        try
        {
            // A journey that is already failing keeps its own reason.
            if (Game.IsRunning && !threwSinceLastFrame)
                CheckHoldings();
        }
        finally
        {
            if (Game.IsRunning)
                Game.Current.Dispose();
            Server.Dispose();
            everyFrame?.Dispose();
            if (options.ProfileFolder == null && Directory.Exists(rootFolder))
                Directory.Delete(rootFolder, recursive: true);
        }
    }

    private void NoteException(object? sender, FirstChanceExceptionEventArgs thrown) => threwSinceLastFrame = true;

    private void Start(Action<Account>? player = null)
    {
        if (Game.IsRunning)
            Game.Current.Dispose();
        StaticState.Reset();
        _ = new Game(new GameHost
        {
            DataFolder = ProfileFolder,
            Seed = options.Seed + runs++,
            Clock = Clock,
            Log = Record,
            Mixer = options.Mixer,
        });
        FillPlatform();
        if (!options.AsksDeviceQuestions)
            AnswerDeviceQuestions();
        if (!options.PromotesTournaments && Server.IsRunning)
            SkipTournamentPromotions();

        if (player != null)
            GiveAccount(player);
        if (options.Language is { } language && !Prefs.Has(MultiLanguageSetting.PreferenceKey))
            Prefs.SetInt(MultiLanguageSetting.PreferenceKey, (int)language);

        if (options.Scene is { } scene)
            StartInOwnScene(scene);
        else
            DaveGame.Start();
        Step();
    }

    private static void StartInOwnScene(Action<Node> scene)
    {
        DaveGame.Prepare();
        MultiLanguage.FeedTextsWithSfsArray(ShippedTexts.Read());
        Scenes.Register("Test", scene);
        Scenes.Load("Test");
    }

    private void Record(LogLevel level, string line)
    {
        log.Add(line);
        bool isFault = level == LogLevel.Error || line.Contains("Key NotFound");
        if (isFault && !expectedErrors.Exists(line.Contains))
            unexpectedErrors.Add(line);
    }

    private void FailOnErrors()
    {
        if (unexpectedErrors.Count == 0)
            return;

        string errors = string.Join('\n', unexpectedErrors.Distinct());
        unexpectedErrors.Clear();
        throw new DriverException($"The game logged an error:\n{errors}");
    }
}

using Dave.Client;
using Dave.Configuration;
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
    private int runs;

    public GameDriver(DriverOptions? options = null)
    {
        this.options = options ??= new DriverOptions();
        Settings = options.Settings;
        ProfileFolder = options.ProfileFolder ?? Directory.CreateTempSubdirectory("dave-").FullName;
        Clock = new FakeTimeProvider(options.Now);
        Start();
    }

    public FakeTimeProvider Clock { get; }

    /// <summary>The settings of the next start.</summary>
    public Settings Settings { get; set; }

    public string ProfileFolder { get; }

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
        Game.Current.Update(FrameSeconds);
        FailOnErrors();
    }

    /// <summary>Closes the game and starts it again on the same profile, as a new process would.</summary>
    public void Restart()
    {
        Game.Current.Dispose();
        Start();
    }

    public void Dispose()
    {
        if (Game.IsRunning)
            Game.Current.Dispose();
        if (options.ProfileFolder == null)
            Directory.Delete(ProfileFolder, recursive: true);
    }

    private void Start()
    {
        if (Game.IsRunning)
            Game.Current.Dispose();
        StaticState.Reset();
        _ = new Game(new GameHost { DataFolder = ProfileFolder, Seed = options.Seed + runs++, Clock = Clock, Log = Record });
        Platform.Settings = Settings;
        Platform.ProfileFolder = ProfileFolder;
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

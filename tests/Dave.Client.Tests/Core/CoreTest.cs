using System.Reflection;
using Dave.Configuration;
using static Dave.Client.Tests.LoginData;

namespace Dave.Client.Tests;

/// <summary>A running game without a login, whose tests supply just the tables that they need.</summary>
public abstract class CoreTest : IDisposable
{
    private const long ServerTime = 1_800_000_000_000;
    private const int FramesPerSecond = 50;

    private readonly DirectoryInfo profile = Directory.CreateTempSubdirectory();
    private readonly Game game;

    protected CoreTest()
    {
        foreach (var type in typeof(Statics).Assembly.GetTypes().Where(type => !type.IsGenericType && !type.Name.Contains('<')))
        {
            const BindingFlags statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
            foreach (var field in type.GetFields(statics).Where(field => !field.IsLiteral && !field.IsInitOnly))
                field.SetValue(null, FirstValues.TryAdd(field, field.GetValue(null)) ? field.GetValue(null) : FirstValues[field]);
        }

        game = new Game(new GameHost { DataFolder = profile.FullName, Seed = 1 });
        Platform.Settings = Settings.From();
        Scenes.Keep(new SfsManager());
        MultiLanguage.FeedTextsWithSfsArray(Rows(
            new { textKey = "day", english = "day" },
            new { textKey = "hour", english = "hour" },
            new { textKey = "minute", english = "minute" },
            new { textKey = "second", english = "second" },
            new { textKey = "andWithSpace", english = " and " }));
        Utils.SetServerTime(ServerTime);
    }

    private static Dictionary<FieldInfo, object?> FirstValues { get; } = [];

    public void Dispose()
    {
        game.Dispose();
        profile.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }

    protected void Wait(float seconds)
    {
        for (var frame = 0; frame < seconds * FramesPerSecond; frame++)
            game.Update(1f / FramesPerSecond);
    }
}

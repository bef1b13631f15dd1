using SkiaSharp;

namespace Dave.Engine.Tests;

/// <summary>A running game with an empty scene. A test fails if it leaves anything in <see cref="Logged"/>.</summary>
public abstract class EngineTest : IDisposable
{
    protected const float FrameSeconds = 0.02f;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    protected EngineTest() => Restart();

    protected List<string> Logged { get; } = [];

    protected string DataFolder => folder.FullName;

    public void Dispose()
    {
        Game.Current.Dispose();
        folder.Delete(recursive: true);
        GC.SuppressFinalize(this);
        Assert.Empty(Logged);
    }

    protected static T Show<T>(T element)
        where T : IElement
    {
        Scenes.Current.Add(element);
        return element;
    }

    protected static void Run(float seconds = FrameSeconds)
    {
        for (int frame = 0; frame < MathF.Round(seconds / FrameSeconds); frame++)
            Game.Current.Update(FrameSeconds);
    }

    protected static SKBitmap Draw(int width = (int)Screen.Width, int height = (int)Screen.Height)
    {
        var picture = new SKBitmap(width, height);
        using var canvas = new SKCanvas(picture);
        Game.Current.Draw(canvas, picture.Width, picture.Height);
        return picture;
    }

    protected void Restart()
    {
        if (Game.IsRunning)
            Game.Current.Dispose();
        _ = new Game(new GameHost { DataFolder = DataFolder, Seed = 1, Log = (_, line) => Logged.Add(line) });
    }

    protected void AddContent(string path, string text)
    {
        string file = Path.Combine(DataFolder, Path.GetFileName(path));
        File.WriteAllText(file, text);
        Content.Override(path, file);
    }

    protected void AssertLogged(string part)
    {
        Assert.Contains(part, Assert.Single(Logged));
        Logged.Clear();
    }
}

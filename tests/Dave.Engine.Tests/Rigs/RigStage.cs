/*
 * Starts a game with a fixed seed and a temporary data folder, lets a test add content, show
 * skeletons, step time and draw, and tears it all down in Dispose. Log lines gather in a list that
 * is checked at the very end, so that a failing check does not keep the folder from being deleted.
 */
using SkiaSharp;

namespace Dave.Engine.Tests;

/// <summary>A running game for tests of rigs, which fails a test that logs anything.</summary>
public abstract class RigStage : IDisposable
{
    private const float FrameSeconds = 0.02f;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    private readonly List<string> log = [];
    private readonly Game game;

    protected RigStage() => game = new(new GameHost { DataFolder = folder.FullName, Seed = 1, Log = (_, line) => log.Add(line) });

    public void Dispose()
    {
        game.Dispose();
        folder.Delete(recursive: true);
        GC.SuppressFinalize(this);
        Assert.Empty(log);
    }

    protected static Skeleton Show(string address)
    {
        var skeleton = new Skeleton(address);
        Scenes.Current.Add(skeleton);
        return skeleton;
    }

    protected void AddContent(string path, string text)
    {
        // Only the file name is kept, so paths used in one test must differ in it, or the later
        // text replaces the earlier.
        string file = Path.Combine(folder.FullName, Path.GetFileName(path));
        File.WriteAllText(file, text);
        Content.Override(path, file);
    }

    protected void Run(float seconds)
    {
        // Rounds to whole frames, as the division may fall just short of one; 0.5 s makes 25
        // frames.
        for (int frame = 0; frame < MathF.Round(seconds / FrameSeconds); frame++)
            game.Update(FrameSeconds);
    }

    /// <summary>
    /// The caller owns the picture and disposes of it.
    /// </summary>
    protected SKBitmap Draw()
    {
        var picture = new SKBitmap((int)Screen.Width, (int)Screen.Height);
        using var canvas = new SKCanvas(picture);
        game.Draw(canvas, picture.Width, picture.Height);
        return picture;
    }
}

using SkiaSharp;

namespace Dave.Engine.Tests;

/// <summary>The running game's frame, drawn as the window draws it or whole, for comparing the two.</summary>
internal static class Drawn
{
    /// <summary>
    /// As the window draws it: from the kept frame and its layers, onto a canvas that still holds something else, as a
    /// window's does, so that a pixel left unpainted shows.
    /// </summary>
    public static SKBitmap Kept(int width, int height) => Draw(width, height, SKColors.Magenta);

    /// <summary>Drawn afresh: with every layer drawn again, or without layers, a graphic at a time.</summary>
    public static SKBitmap Whole(int width, int height, bool keepsLayers = true)
    {
        (Game.Current.KeepsFrames, Game.Current.KeepsLayers) = (false, keepsLayers);
        try
        {
            return Draw(width, height, SKColors.Transparent);
        }
        finally
        {
            (Game.Current.KeepsFrames, Game.Current.KeepsLayers) = (true, true);
        }
    }

    private static SKBitmap Draw(int width, int height, SKColor before)
    {
        var picture = new SKBitmap(width, height);
        picture.Erase(before);
        using var canvas = new SKCanvas(picture);
        Game.Current.Draw(canvas, width, height);
        return picture;
    }

    /// <summary>The most that any channel of any pixel lies apart, in steps of 255.</summary>
    public static int LargestDifference(SKBitmap one, SKBitmap other) =>
        one.Bytes.Zip(other.Bytes, (a, b) => Math.Abs(a - b)).Max();
}

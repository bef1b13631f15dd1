using Topten.RichTextKit;

namespace Dave.Engine;

/// <summary>
/// Puts right what the text library gets wrong in a left-to-right line: it takes a number for the end of a Persian stretch,
/// and so shows the pieces of a name such as "سارا ۱۲ گل" in the opposite order.
/// </summary>
internal static class RunOrder
{
    public static void Mend(TextLine line)
    {
        var runs = line.Runs.Where(run => run.RunKind == FontRunKind.Normal).ToList();
        while (runs.FindIndex(run => run.Direction == TextDirection.RTL) is >= 0 and var first)
        {
            var stretch = runs.Skip(first).TakeWhile(run => run.Direction == TextDirection.RTL || IsNumber(run)).ToList();
            if (stretch.Exists(IsNumber))
                LayOutFromTheRight(stretch);
            runs.RemoveRange(0, first + stretch.Count);
        }
    }

    private static bool IsNumber(FontRun run) =>
        run is { Direction: TextDirection.LTR, Length: > 0 } && char.IsDigit(char.ConvertFromUtf32(run.CodePoints[0]), 0);

    private static void LayOutFromTheRight(List<FontRun> stretch)
    {
        float x = stretch.Max(run => run.XCoord + run.Width);
        foreach (var run in stretch)
        {
            x -= run.Width;
            foreach (ref var position in run.GlyphPositions.AsSpan())
                position.X += x - run.XCoord;
            run.XCoord = x;
        }
    }
}

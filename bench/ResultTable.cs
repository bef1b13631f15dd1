/*
 * Collects rows of text cells, formatted as they are added, and pads them into aligned columns
 * only when the table is printed.
 */
namespace Dave.Bench;

/// <summary>The figures beside their targets, as a Markdown table.</summary>
internal sealed class ResultTable
{
    /// <summary>
    /// The first row is the heading and sets the number of columns, so each added row needs six
    /// cells, blank ones included.
    /// </summary>
    private readonly List<string[]> rows = [["what", "game", "floor", "ratio", "target", "met"]];

    /// <summary>
    /// Reaching the target exactly still meets it: with a floor of 2 and 1.5 times allowed, 3
    /// passes. In Limit the bound itself fails.
    /// </summary>
    public void Compare(string what, double value, double floor, string unit, double mostTimes) => rows.Add(
        [what, Show(value, unit), Show(floor, unit), $"{value / floor:0.00}", $"{mostTimes} x", Say(value <= mostTimes * floor)]);

    /// <summary>A figure that has no target of its own.</summary>
    public void Compare(string what, double value, double floor, string unit) =>
        rows.Add([what, Show(value, unit), Show(floor, unit), $"{value / floor:0.00}", "", ""]);

    /// <summary>A figure that is only told.</summary>
    public void Note(string what, double value, string unit) => rows.Add([what, Show(value, unit), "", "", "", ""]);

    public void Limit(string what, double value, string unit, double bound) =>
        rows.Add([what, Show(value, unit), "", "", $"under {Show(bound, unit)}", Say(value < bound)]);

    public override string ToString()
    {
        var widths = rows[0].Select((_, column) => rows.Max(row => row[column].Length)).ToList();
        string[] rule = [.. widths.Select(width => new string('-', width))];
        return string.Join('\n', rows.Skip(1).Prepend(rule).Prepend(rows[0])
            .Select(row => $"| {string.Join(" | ", row.Zip(widths, (cell, width) => cell.PadRight(width)))} |"));
    }

    /// <summary>
    /// Two decimals below 100, none from there on: 12.345 ms shows as 12.34 or 12.35, 123.4 ms as
    /// 123. An empty unit leaves no trailing space.
    /// </summary>
    private static string Show(double value, string unit) => $"{Math.Round(value, value < 100 ? 2 : 0)} {unit}".TrimEnd();

    private static string Say(bool met) => met ? "yes" : "NO";
}

/*
 * Builds viewports from the smallest window, as it is or 4000 longer on one side, and checks that
 * their scale stays at least Screen.LeastScale, less a rounding margin.
 */
using Dave.Engine;

namespace Dave.Desktop.Tests;

public sealed class WindowSizeTests
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0, 4000)]
    [InlineData(4000, 0)]
    public void The_smallest_window_however_long_keeps_the_canvas_readable(int extraWidth, int extraHeight)
    {
        var least = GameWindow.MinimumSize;
        var viewport = new Viewport(least.Width + extraWidth, least.Height + extraHeight);
        Assert.InRange(viewport.Scale, Screen.LeastScale - 0.001f, float.MaxValue);
    }
}

/*
 * Checks where rows, columns, labels and pointer hits end up by showing small trees of nodes and
 * reading back their computed rectangles. Positions are measured from the centre of the canvas, so
 * a row 400 wide runs from -200 to 200.
 */
namespace Dave.Engine.Tests;

public sealed class LayoutTests : EngineTest
{
    private static readonly TextStyle Style = new(40, Color.Black);

    [Theory]
    [InlineData(false, -200, -90, 140)]
    [InlineData(true, 100, -130, -200)]
    public void A_row_shares_its_spare_width_and_can_run_backwards(bool reversed, params int[] lefts)
    {
        // The spare width is 400 - 100 - 60 - 2 * 10 = 220, which goes to the growing cell: lefts
        // -200, -90 and 140. Reversed, the first cell ends at 200 and the others follow leftwards.
        // The hidden node must add neither width nor spacing.
        Node[] cells = [new Node().Sized(100), new Node().Tall(20).Grow(), new Node().Sized(60)];
        var row = Show(new Row { Spacing = 10, Reversed = reversed }.Wide(400).Add(cells).Add(new Node().Sized(999).Hidden()));

        Assert.Equal(lefts, cells.Select(cell => (int)cell.CanvasRect.Left));
        Assert.Equal(100, row.Node.Rect.Height);
    }

    [Fact]
    public void A_column_grows_when_its_paragraph_wraps()
    {
        var label = new Label("short", Style) { Wraps = true }.FillWidth();
        var column = Show(new Column { Padding = 10 }.Wide(300).Add(label));
        float oneLine = column.Node.Rect.Height - 20;

        label.Text = "a text that is far too long for one line of this column";

        Assert.InRange(column.Node.Rect.Height, 3 * oneLine, 6 * oneLine);
        Assert.False(label.Overflows);
    }

    [Theory]
    [InlineData("fits", false, false)]
    [InlineData("must shrink a bit", false, false)]
    [InlineData("this one is too long at any size that can be read", false, true)]
    [InlineData("this one is too long at any size that can be read", true, false)]
    public void A_label_shrinks_then_cuts_or_overflows(string text, bool ellipsis, bool overflows) =>
        Assert.Equal(overflows, Show(new Label(text, Style) { Ellipsis = ellipsis }.Sized(220, 60)).Overflows);

    [Fact]
    public void The_pointer_hits_by_depth_through_a_camera_and_not_outside_a_mask()
    {
        var (near, far) = (new Button().Sized(100).At(100, 0), new Button().Sized(100).At(100, 0).Set(node => node.Depth = 1));
        var camera = Show(new Camera { OrthographicSize = Camera.RestingSize / 2 });
        camera.World.Add(near, far);
        var masked = new Button().Sized(400);
        Show(new Mask().Sized(100).At(0, 600).Add(masked));

        // Half the resting size doubles the scale, so a button over 50 to 150 in the world shows
        // over 100 to 300, and 280 hits only through the camera. The far button was added last,
        // yet the smaller depth wins.
        Assert.Equal([near], Picking.At(new Vector2(280, 0)));
        Assert.Equal([masked], Picking.At(new Vector2(40, 600)));
        Assert.Empty(Picking.At(new Vector2(100, 600)));
    }
}

namespace Dave.Engine.Tests;

public sealed class LayersTests : EngineTest
{
    private const float Side = 400;
    private static readonly Rect Window = new(0, 0, Side, Side);

    /// <summary>
    /// A small graphic that moves beneath a still one, as a creature under a board's island, no longer splits the lowest layer:
    /// the layer keeps all that stands still, and where the graphic lies all is drawn again over it, in order.
    /// </summary>
    [Fact]
    public void A_small_graphic_that_moves_beneath_a_still_one_is_mended_where_it_lies_rather_than_splitting_the_lowest_layer()
    {
        var list = OverGround(
            Moving("creature", new Rect(100, 100, 20, 20)),
            Still("island", new Rect(90, 90, 100, 100)),
            Moving("seed", new Rect(300, 300, 30, 30)));
        using var layers = Planned(list);

        var lowest = Assert.Single(layers.Runs);
        Assert.True(lowest.IsLayer);
        Assert.Equal(new[] { new Rect(100, 100, 20, 20) }, layers.Mended);
        Assert.True(layers.Draws(1, Layers.Pass.Mending) && !layers.Draws(1, Layers.Pass.Moving) && !layers.Draws(1, Layers.Pass.Still));
        Assert.True(layers.Draws(2, Layers.Pass.Still) && layers.Draws(2, Layers.Pass.Mending));
        Assert.True(layers.Draws(3, Layers.Pass.Moving) && !layers.Draws(3, Layers.Pass.Mending));
    }

    /// <summary>One that moves and lies under what is mended is drawn with it, or the mending would cover it.</summary>
    [Fact]
    public void What_moves_under_a_mended_graphic_is_mended_with_it_and_a_still_shape_that_the_mending_reaches_is_taken_in_whole()
    {
        var list = OverGround(
            Moving("glow", new Rect(80, 80, 30, 30)),
            Moving("creature", new Rect(100, 100, 20, 20)),
            Still("island", new Rect(110, 110, 40, 40)),
            Shape("panel", new Rect(115, 20, 60, 90)),
            Moving("seed", new Rect(112, 112, 30, 30)));
        using var layers = Planned(list);

        Assert.True(Assert.Single(layers.Runs).IsLayer);
        Assert.True(layers.Draws(1, Layers.Pass.Mending) && layers.Draws(2, Layers.Pass.Mending));

        // The seed lies over all of them, and is drawn over the mending, which joins the glow, the creature and the panel.
        Assert.True(layers.Draws(5, Layers.Pass.Moving));
        Assert.Equal(new[] { new Rect(80, 20, 95, 100) }, layers.Mended);
    }

    [Fact]
    public void A_large_graphic_that_moves_beneath_a_still_one_splits_the_layers_as_before()
    {
        var list = OverGround(
            Moving("cloud", new Rect(0, 0, Side, 150)),
            Still("island", new Rect(0, 100, Side, 250)));
        using var layers = Planned(list);

        Assert.Equal(2, layers.Runs.Count);
        Assert.Empty(layers.Mended);
        Assert.True(layers.Draws(1, Layers.Pass.Moving));
    }

    // A run is kept as a layer once it has held the same in the frame before.
    private static Layers Planned(DrawList list)
    {
        var layers = new Layers();
        bool IsStill(DrawItem item) => item.Look == 0;
        for (int frame = 0; frame < 2; frame++)
            layers.Plan(list, IsStill, Window, Side * Side, Color.Black, isRepeat: false);
        return layers;
    }

    private static Placed Still(string name, Rect bounds) => new(name, bounds, Moves: false, IsShape: false);

    private static Placed Moving(string name, Rect bounds) => new(name, bounds, Moves: true, IsShape: false);

    private static Placed Shape(string name, Rect bounds) => new(name, bounds, Moves: false, IsShape: true);

    /// <summary>A frame's list: the still ground across the window, first, and the graphics over it.</summary>
    private static DrawList OverGround(params Placed[] graphics)
    {
        var list = new DrawList();
        foreach (var (name, bounds, moves, isShape) in graphics.Prepend(Still("ground", Window)))
        {
            var box = new Box(Color.White);
            box.Node.Name = name;
            var state = new DrawState(Matrix3x2.Identity, Color.White, false, Window);
            list.Add(new DrawItem(DrawKind.Graphic, new DrawKey(box, 0), state, bounds, bounds, moves ? 1 : 0, null, isShape));
        }

        return list;
    }

    private sealed record Placed(string Name, Rect Bounds, bool Moves, bool IsShape);
}

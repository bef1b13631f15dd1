/*
 * Taps animated buttons in an empty scene and checks what counts as a click while they move, turn
 * or shrink. The constructor sets up one button with every motion these tests look at, and its
 * action raises the click count that they read. Taps aim at the node's present canvas position,
 * because a click moves the button away from its place.
 */
namespace Dave.Client.Tests;

public sealed class ButtonTests : IDisposable
{
    private readonly GameDriver game = new(new() { Scene = _ => { } });
    private readonly Node node = new Node("Go").Sized(200).At(100, 300);
    private int clicks;

    public ButtonTests()
    {
        Scenes.Current.Add(node.With(new Button(() => clicks++), new UIButton
        {
            MoveIn = new(DirectionEnum.Top, DirectionEnum.Center, 0.6f),
            ScaleIn = new(1, 1.3f, 0.6f),
            Vibrate = 3,
            RotateIn = new(0, 15, 0.2f),
            DisableButtonInterval = 0.5f,
        }));
        // The pointer receiver's steady time has to pass before the first tap.
        game.Wait(PointerReceiver.DefaultSteadySeconds);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_click_jumps_from_the_edge_swallows_the_next_and_leaves_the_button_turned_in_its_place()
    {
        game.TapAt(node.CanvasPosition);
        Assert.Equal(new Vector2(0, -Screen.Height / 20), node.Position, new Vector2Tolerance(20));

        // This tap hits the button where it has jumped to, but falls within the 0.5 s for which a
        // click disables it, so the count stays at 1.
        game.TapAt(node.CanvasPosition);
        game.Wait(1);
        // After a second the longest motion, 0.6 s, is over: place and scale are back, while the
        // turn keeps its end value of 15.
        Assert.Equal((1, new Vector2(100, 300), Vector2.One, 15f), (clicks, node.Position, node.Scale, node.Rotation));

        game.TapAt(node.CanvasPosition);
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void A_button_hidden_mid_click_comes_back_in_its_place_and_usable()
    {
        game.TapAt(node.CanvasPosition);
        game.Wait(0.2f);
        // At 0.2 s the move and the scaling are still under way, so hiding has to end them at
        // once.
        node.Active = false;
        node.Active = true;

        Assert.Equal((new Vector2(100, 300), Vector2.One), (node.Position, node.Scale));
        game.TapWhenSteady(node.CanvasPosition);
        Assert.Equal(2, clicks);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(-1, 0)]
    [InlineData(0, 1)]
    [InlineData(-1, -1)]
    public void A_press_held_at_the_edge_of_a_button_that_shrinks_under_it_still_clicks(int across, int down)
    {
        const float Inside = 2;
        var button = new KitButton(Tone.Green, () => clicks++, Ui.Picture(Icon.Send, 80)).Sized(116);
        Scenes.Current.Add(button.At(-200, 0));
        game.Wait(PointerReceiver.DefaultSteadySeconds);
        // Half of 116 less 2 puts the finger 56 from the middle. Squeezed below 0.95, the button
        // reaches less than 55.1, so the finger is then outside what is drawn and the release must
        // still click.
        var half = button.Node.CanvasRect.Size / 2 - new Vector2(Inside);

        game.HoldAt(button.Node.CanvasPosition + new Vector2(across, down) * half);
        game.Wait(0.25f);
        Assert.True(button.Node.Squeeze < 0.95f);
        game.Release();
        Assert.Equal(1, clicks);
    }

    private sealed class Vector2Tolerance(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 x, Vector2 y) => Vector2.Distance(x, y) <= tolerance;

        /// <summary>
        /// Vectors that are equal within a tolerance must share a hash, which only a constant one
        /// ensures.
        /// </summary>
        public int GetHashCode(Vector2 obj) => 0;
    }
}

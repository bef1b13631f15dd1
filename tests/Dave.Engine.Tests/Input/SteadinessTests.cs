namespace Dave.Engine.Tests;

/// <summary>A press reaches only what has stood under the finger, unmoved, for a moment.</summary>
public sealed class SteadinessTests : EngineTest
{
    private readonly Node button;
    private readonly Node cover;
    private int clicks;

    public SteadinessTests()
    {
        button = Show(new Node("Button").Sized(200).With(new Button(() => clicks++)));
        cover = Show(new Node("Cover").Sized(400).With(new Blocker()));
        cover.Active = false;
        Run(1);
    }

    [Theory]
    [InlineData("stands", 0)]
    [InlineData("breathes", 0)]
    [InlineData("appears", 1)]
    [InlineData("moves", 1)]
    [InlineData("drifts slowly", 1)]
    [InlineData("is uncovered", 1)]
    [InlineData("becomes touchable", 1)]
    [InlineData("appears, slowly arming", 2)]
    public void A_press_passes_by_what_has_just_changed_and_reaches_it_once_it_has_stood(string change, int moments)
    {
        if (moments == 2)
            button.GetComponent<Button>()!.SteadySeconds = 2 * PointerReceiver.DefaultSteadySeconds;
        Change(change);

        // The frame with the change is drawn, and the press comes in the next.
        Run();
        for (int moment = 0; moment < moments; moment++)
        {
            Click(button.CanvasPosition);
            Assert.Equal(0, clicks);
            Run(PointerReceiver.DefaultSteadySeconds);
        }

        Click(button.CanvasPosition);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_press_on_a_row_that_is_still_moving_goes_to_the_list_that_holds_it()
    {
        var list = Show(new Node("List").Sized(600).With(new Button()));
        var row = new Node("Row").Sized(100).With(new Button(() => clicks++));
        list.Add(row);
        Run(1);
        row.Position += new Vector2(0, 40);
        Run();

        Assert.False(Input.TakesPressAt(row.CanvasPosition));
        Assert.True(Input.TakesPressAt(list.ToCanvas(new Vector2(250, 250))));
        Click(row.CanvasPosition);
        Assert.Equal(0, clicks);
    }

    private void Change(string change)
    {
        switch (change)
        {
            case "breathes":
                button.Scale = new Vector2(1.12f);
                break;
            case "appears" or "appears, slowly arming":
                button.Active = false;
                Run();
                button.Active = true;
                break;
            case "moves":
                button.Position += new Vector2(60, 0);
                break;
            case "drifts slowly":
                for (int frame = 0; frame < 5; frame++)
                {
                    button.Position += new Vector2(3, 0);
                    Run();
                }

                break;
            case "is uncovered":
                cover.Active = true;
                Run(1);
                cover.Active = false;
                break;
            case "becomes touchable":
                button.Touchable = false;
                Run();
                button.Touchable = true;
                break;
        }
    }

    private static void Click(Vector2 point)
    {
        Game.Current.Input.MovePointer(Game.Current.Viewport.ToPixels(point));
        Game.Current.Input.PressPointer();
        Game.Current.Input.ReleasePointer();
        Game.Current.Update(0);
    }
}

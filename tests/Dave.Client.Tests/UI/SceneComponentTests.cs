/*
 * Puts single scene components into small hand-built layouts and checks where things stand or what
 * is visible after some time. The cases share no state beyond the current scene that the base
 * class provides.
 */
namespace Dave.Client.Tests;

public sealed class SceneComponentTests : CoreTest
{
    [Fact]
    public void The_players_row_is_pinned_to_the_edge_over_which_it_left()
    {
        Node top = new(), bottom = new(), visual = new();
        var row = new Node().Sized(400, 100).Add(visual);
        var list = new ScrollView(new Node().Tall(3000).Add(row)).Sized(400, 600);
        var scroller = new UIScrollRectAnimator(list);
        Scenes.Current.Add(list.With(new ScrollSticky(row, visual, top, bottom), scroller));

        Expect(bottom);
        scroller.GotoTarget(row, 0, offset: 40);
        Assert.Equal(40, row.CanvasPosition.Y);
        Expect(visual);
        // Scrolled to the end, the row has left over the top.
        list.Progress = 1;
        Expect(top);
        row.Active = false;
        Expect();

        void Expect(params Node[] shown)
        {
            // The wait gives the component time to react to the last change before the three nodes
            // are compared, in the order top, row, bottom.
            Wait(0.1f);
            Assert.Equal(shown, new[] { top, visual, bottom }.Where(node => node.Active));
        }
    }

    /// <summary>
    /// The parent spans -100 to 100 across and -50 to 50 down. A quarter across is 50 wide from the
    /// left edge; a quarter upwards is 25 high and starts at 25, so that it ends at the bottom, 50.
    /// </summary>
    [Theory]
    [InlineData(0, false, -100, -50, 0, 100)]
    [InlineData(0.25f, false, -100, -50, 50, 100)]
    [InlineData(0.25f, true, -100, 25, 200, 25)]
    public void An_anchored_bar_fills_from_the_left_or_the_bottom(float fill, bool vertical, float x, float y, float width,
        float height)
    {
        var bar = new Image("Effects/Dot").Fill();
        Scenes.Current.Add(new Node().Sized(200, 100).Add(bar));

        new SlicedImageFillSetter(bar, vertical: vertical).SetFill(fill);

        Assert.Equal(new Rect(x, y, width, height), bar.Node.CanvasRect);
    }

    [Fact]
    public void A_toast_that_is_shown_again_gets_its_full_time()
    {
        var toast = new Node();
        Scenes.Current.Add(toast.With(new TextFadeAfterEnable(toast)));
        Wait(2);
        toast.Active = false;
        toast.Active = true;

        // A toast lasts three seconds from when it was last shown. Had the first count gone on, it
        // would vanish after one more second.
        Wait(2.9f);
        Assert.True(toast.Active);
        Wait(0.2f);
        Assert.False(toast.Active);
    }

    [Fact]
    public void A_follower_goes_round_its_markers()
    {
        var follower = new FollowPositions([new Node().Pin(Align.Left), new Node().Pin(Align.Right)], speed: 100);
        Scenes.Current.Add(new Node().Sized(200).Add(follower));

        // The markers lie 200 apart, so at a speed of 100 each way takes two seconds and every
        // second check finds the follower at an end. The tolerance of 10 is a tenth of a second's
        // travel.
        foreach (float x in new[] { -100, 0, 100, 0, -100, 0 })
        {
            Assert.Equal(x, follower.Node.Position.X, 10f);
            Wait(1);
        }
    }

    [Fact]
    public void A_template_is_built_once_however_often_it_is_shown()
    {
        Content.Register("Banner", () => new Node("General"));
        Content.Register("PlayBanner", () => new Node("Play"));
        var holder = new InstantiateAddressable("Banner", "PlayBanner") { LoadAsync = true };
        Scenes.Current.Add(holder);
        // Hiding and showing it before any time has passed catches the load while it may still be
        // pending; a second start must not add a second child.
        holder.Active = false;
        holder.Active = true;
        Wait(0.1f);

        Assert.Equal("Play", Assert.Single(holder.Node.Children).Name);
    }
}

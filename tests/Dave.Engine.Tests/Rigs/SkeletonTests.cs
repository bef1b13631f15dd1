/*
 * Plays a small rig, written in the constructor, and checks its events, queue, tracks, fades,
 * skins and load errors. The rig Heir extends Base, so the tests also pass through inheritance:
 * bones, skins and two animations come from Base, the green fist from Heir. What is raised gathers
 * in one list in order, and poses are checked by the colour of a pixel at a place worked out from
 * the bones. Each test gets a fresh skeleton and list, as xUnit makes a new instance for it.
 */
using SkiaSharp;

namespace Dave.Engine.Tests;

public sealed class SkeletonTests : EngineTest
{
    private readonly List<string> heard = [];
    private readonly Skeleton skeleton;

    public SkeletonTests()
    {
        AddContent("art/Base.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="-200 -200 400 400" fill="#f00">
              <g id="hand"><circle cx="100" r="10"/></g>
              <g id="fist"><circle cx="100" r="10"/></g>
            </svg>
            """);
        AddContent("rigs/Base.json", """
            {
              "bones": { "arm": "root 50 0", "hand": "arm 100 0" },
              "slots": ["hand"],
              "skins": { "red": {}, "blue": { "#f00": "#00f" }, "angry": { "hand": "fist" } },
              "animations": {
                "swing": { "duration": 1, "arm.rotate": "0 90", "events": "0:start .5:half 1:end" },
                "drop": { "duration": 1, "root.y": "100", "hand": ".5:fist" }
              }
            }
            """);
        // This fist is green where that of Base is red, so a lime pixel shows both that the part
        // was swapped and that the heir's drawing wins.
        AddContent("art/Heir.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 -50 200 100">
              <defs><circle id="ball" cx="100" r="10"/></defs>
              <g id="fist"><use href="#ball" fill="#0f0"/></g>
            </svg>
            """);
        AddContent("rigs/Heir.json", """{ "extends": "Base", "animations": { "both": { "with": ["swing", "drop"] } } }""");
        skeleton = Show(new Skeleton("Heir"));
        skeleton.EventRaised += heard.Add;
    }

    [Theory]
    [InlineData(false, 1, 0.98f, "start half")]
    [InlineData(false, 1, 3, "start half end done")]
    [InlineData(false, 2, 0.5f, "start half end done")]
    [InlineData(true, 1, 1.5f, "start half end done start half")]
    [InlineData(true, 100, 0.02f, "start half end done start half end done start")]
    [InlineData(true, 0, 3, "")]
    public void Events_and_completions_come_in_order_on_the_scaled_clock(bool loop, float speed, float seconds, string expected)
    {
        // The clock runs at speed × seconds: 100 × 0.02 s is 2 s in a single frame, two whole
        // rounds and the start of a third. At speed 0 not even the event at time 0 is raised.
        skeleton.TimeScale = speed;
        skeleton.Play("swing", loop, () => heard.Add("done"));
        Run(seconds);
        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void An_animation_replaced_by_its_own_event_raises_nothing_more()
    {
        // At this speed one frame would cross the whole of "swing", so its later events and its
        // completion are already due when the handler replaces it. The queued "swing" must go as
        // well, or a second "start" would be heard.
        skeleton.TimeScale = 100;
        skeleton.EventRaised += _ => skeleton.Play("drop");
        skeleton.Play("swing", onComplete: () => heard.Add("done"));
        skeleton.Queue("swing");
        Run(1);
        Assert.Equal(["start"], heard);
    }

    [Fact]
    public void A_queued_animation_follows_the_round_of_a_loop()
    {
        skeleton.Play("swing", loop: true);
        Run(1.5f);
        // The loop's second round ends at 2 s: "swing" still plays at 1.9 s and "drop" at 2.1 s.
        // That ends at 3 s, and its completion starts "both" before the check at 3.1 s.
        skeleton.Queue("drop", onComplete: () => skeleton.Play("both"));
        Run(0.4f);
        Assert.Equal("swing", skeleton.CurrentAnimation());
        Run(0.2f);
        Assert.Equal("drop", skeleton.CurrentAnimation());
        Run(1);
        Assert.Equal("both", skeleton.CurrentAnimation());
    }

    [Fact]
    public void Parts_follow_their_bones_on_both_tracks_and_hold_the_last_pose_until_cleared()
    {
        skeleton.Play("swing");
        Run(2);
        // A quarter turn about the arm's joint takes the hand from (100, 0) to (50, 50), where it
        // stays after the animation has ended at 1 s.
        Assert.Equal(SKColors.Red, ColourAt(50, 50));
        skeleton.Play("drop", track: 1);
        Run(0.6f);
        // The second track lowers the root by 100 and, from 0.5 s on, swaps the hand for the fist,
        // while the first track still holds the arm turned.
        Assert.Equal(SKColors.Lime, ColourAt(50, 150));
        skeleton.ClearTrack(1);
        Assert.Equal(SKColors.Red, ColourAt(50, 50));
    }

    [Fact]
    public void A_new_animation_fades_out_of_the_old_pose()
    {
        skeleton.CrossFade = 0.4f;
        skeleton.Play("swing");
        Run(0.02f);
        skeleton.Play("drop");
        Run(0.2f);
        // Halfway through the fade of 0.4 s the root has come down 50 of its 100. The arm has
        // barely turned, and the fist is not due until 0.5 s, so the hand is still red.
        Assert.Equal(SKColors.Red, ColourAt(100, 50));
    }

    [Theory]
    [InlineData("blue", "#00f")]
    [InlineData("angry", "#0f0")]
    public void A_skin_recolours_or_swaps_parts(string skin, string colour)
    {
        Assert.Equal(SKColors.Red, ColourAt(100, 0));
        skeleton.Skin = skin;
        Assert.Equal(SKColor.Parse(colour), ColourAt(100, 0));
    }

    [Theory]
    [InlineData("""{ "extends": "Bad" }""", "extends itself")]
    [InlineData("""{ "slots": ["leg"] }""", "no bone \"leg\"")]
    [InlineData("""{ "animations": { "a": { "root.x": "1" } } }""", "needs a duration")]
    [InlineData("""{ "animations": { "a": { "duration": 1, "root.z": "1" } } }""", "no channel")]
    [InlineData("""{ "animations": { "a": { "duration": 1, "root.x": "0:0 .8:1 *2" } } }""", "from 0 to 0.5 s")]
    public void A_faulty_file_is_refused_with_the_reason(string json, string reason)
    {
        AddContent("rigs/Bad.json", json);
        Assert.Contains(reason, Assert.Throws<InvalidDataException>(() => new Skeleton("Bad")).Message);
    }

    /// <summary>
    /// Takes an offset from the picture's centre, where the rig's root rests.
    /// </summary>
    private SKColor ColourAt(int x, int y)
    {
        using var picture = Draw();
        return picture.GetPixel(picture.Width / 2 + x, picture.Height / 2 + y);
    }
}

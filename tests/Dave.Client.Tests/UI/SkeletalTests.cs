/*
 * Checks what plays on and around one skeleton: step sequences, the relay of its animation events,
 * and the scaling to a given size. The constructor puts the seed into the scene for each test, and
 * callbacks write into the shared list of heard words, whose order the tests compare. The sequence
 * tests share the timings set in StartSequence.
 */
namespace Dave.Client.Tests;

public sealed class SkeletalTests : CoreTest
{
    private readonly List<string> heard = [];
    private readonly Skeleton seed;

    public SkeletalTests() => Scenes.Keep(seed = new("Seeds/Seed1"));

    [Theory]
    [InlineData(false, "0 1 finish", 1)]
    [InlineData(true, "0 1", 0)]
    public void A_sequence_freezes_then_plays_its_steps_in_turn(bool forEver, string expected, float timeScaleAfterwards)
    {
        // The freeze lasts until 1.0, Idle until 1.5, and Jump starts at 2.0 after its own delay.
        // The checks fall at 0.9, 1.2, 2.5 and 3.1, by which time Jump has ended. An endless
        // sequence is then frozen again in the delay before its next round, hence the time scale
        // of 0 and no finish.
        StartSequence(forEver);
        Wait(0.9f);
        Assert.Equal((0, null), (seed.TimeScale, seed.CurrentAnimation()));
        Wait(0.3f);
        Assert.Equal((1, "Idle"), (seed.TimeScale, seed.CurrentAnimation()));
        Wait(1.3f);
        Assert.Equal(["0"], heard);
        Assert.Equal("Jump", seed.CurrentAnimation());
        Wait(0.6f);
        Assert.Equal(expected, string.Join(' ', heard));
        Assert.Equal(timeScaleAfterwards, seed.TimeScale);
    }

    [Fact]
    public void Playing_a_sequence_again_drops_the_running_one()
    {
        var sequencer = StartSequence(forEver: false);
        // At 2 seconds the first run has finished step 0 only. Its "1" and "finish" must never
        // come, so the second run alone adds those.
        Wait(2);
        sequencer.PlaySequence();
        Wait(6);
        Assert.Equal(["0", "0", "1", "finish"], heard);
    }

    [Fact]
    public void A_relay_raises_its_game_event_only_while_enabled()
    {
        var landed = new GameEvent();
        landed.RegisterListener(new Listener(() => heard.Add("landed")));
        var relay = seed.Node.AddComponent(new SkeletalActionEventHandler(seed, new() { ["land"] = landed }));
        seed.Play("Jump", loop: true);
        Wait(1);
        relay.Enabled = false;
        // Jump loops on and lands again in these 2 seconds, but the disabled relay passes nothing
        // on.
        Wait(2);
        Assert.Equal(["landed"], heard);
    }

    [Theory]
    [InlineData(ScaleAspect.Width, 2.5f)]
    [InlineData(ScaleAspect.Height, 0.5f)]
    public void A_scalar_fits_the_chosen_side(ScaleAspect aspect, float expected)
    {
        // The scale is the chosen side over 100: 250 gives 2.5 and 50 gives 0.5, the same on both
        // axes.
        seed.Sized(250, 50).With(new SkeletalScalar { Aspect = aspect });
        Wait(0.2f);
        Assert.Equal(new Vector2(expected), seed.Node.Scale);
    }

    [Fact]
    public void The_children_scalar_shares_among_the_reward_items_and_scales_nothing_else()
    {
        // The plain node is given the same 400 as the reward item, so its unchanged scale shows
        // that the kind of child decides, not the size.
        var (item, other) = (new RewardItem(400), new Node().Sized(400));
        Scenes.Keep(new ChildrenSkeletalScalar().Add(item, other, new RewardItem()));
        Wait(0.2f);
        Assert.Equal(new Vector2(2), item.Node.Scale);
        Assert.Equal(Vector2.One, other.Scale);
    }

    private SkeletalAnimationSequencer StartSequence(bool forEver)
    {
        SkeletalAnimationInfo[] steps =
        [
            new("Idle") { Duration = 0.5f, Looping = true },
            new("Jump") { DelayBeforeStart = (0.5f, 0.5f) },
        ];
        var sequencer = new SkeletalAnimationSequencer(seed, steps)
        {
            PlayOnEnable = true,
            PlayIndefinitely = forEver,
            DelayBeforeStart = 1,
        };
        // The handlers are attached before the component is added, because PlayOnEnable lets the
        // sequence start from then on.
        sequencer.OnStepFinished += index => heard.Add($"{index}");
        sequencer.OnFinish += () => heard.Add("finish");
        return seed.Node.AddComponent(sequencer);
    }

    private sealed class Listener(Action response) : IGameEventListener
    {
        public void OnEventRaised() => response();
    }
}

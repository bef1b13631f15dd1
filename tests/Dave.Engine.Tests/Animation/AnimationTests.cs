/*
 * Checks eases, tweens, sequences and clips by advancing the game's time and reading the state of
 * one node. The constructor shows that node afresh for each test. Run moves time on by the given
 * seconds, while one test calls Update directly to force a single long frame.
 */
namespace Dave.Engine.Tests;

public sealed class AnimationTests : EngineTest
{
    private readonly Node node;

    public AnimationTests() => node = Show(new Node());

    [Fact]
    public void Every_ease_runs_from_0_to_1_without_a_jump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            float[] values = [.. Enumerable.Range(0, 1001).Select(step => ease.Apply(step / 1000f))];
            Assert.Equal((0, 1), (values[0], values[^1]));
            // Neighbouring samples lie 0.001 apart in time, so even a steep ease stays well below
            // 0.05.
            Assert.All(values.Zip(values[1..]), pair => Assert.True(Math.Abs(pair.First - pair.Second) < 0.05f, $"{ease}"));
        }
    }

    [Fact]
    public void A_sequence_plays_each_part_from_where_the_last_one_ended()
    {
        List<Vector2> seen = [];
        // The first move ends at 1 with the joined one inside it, the pause at 2 and the last move
        // at 3. At 2.5 the linear move is halfway from 100 to 200, at 150.
        new Sequence(node).Append(node.MoveXTo(100, 1)).Join(node.MoveYTo(10, 0.5f)).Call(() => seen.Add(node.Position))
            .Pause(1).Append(node.MoveXTo(200, 1).SetEase(Ease.Linear)).OnComplete(() => seen.Add(node.Position));

        Run(2.5f);
        Assert.Equal(150, node.Position.X, tolerance: 0.1f);
        Run(0.5f);
        Assert.Equal([new(100, 10), new(200, 10)], seen);
    }

    [Fact]
    public void A_yoyo_returns_and_a_killed_tween_never_completes()
    {
        // Two loops of 0.5 seconds go up to 2 and back to 1.
        node.ScaleTo(2, 0.5f).SetLoops(2, LoopMode.Yoyo);
        Run(1);
        Assert.Equal(Vector2.One, node.Scale);

        bool completed = false;
        node.FadeTo(0, 1).OnComplete(() => completed = true);
        Run(0.5f);
        node.KillTweens();
        Run(1);
        Assert.False(completed);
        Assert.InRange(node.Alpha, 0.1f, 0.9f);
    }

    [Fact]
    public void A_clip_raises_all_its_events_in_order_even_in_one_long_frame()
    {
        List<string> calls = [];
        // The events are added last one first, so the order heard must come from their times.
        var clip = new Clip("open", 1) { Next = "idle" }.Event(1, () => calls.Add("end")).Event(0, () => calls.Add("start"));
        var animator = node.AddComponent(new Animator(clip, new Clip("idle", 1) { Loops = true }));

        animator.Play("open", () => calls.Add("complete"));
        // One step of 5 seconds passes the whole 1-second clip and goes on into the looping idle.
        Game.Current.Update(5);

        Assert.Equal(["start", "end", "complete"], calls);
        Assert.Equal("idle", animator.Current?.Name);
    }
}

/*
 * Checks how long routines wait, what ends them and what happens when one throws. All of them run
 * on one owner component, whose active state and life decide theirs. After starts a routine and
 * Schedule a tween, and the two differ once the owner is switched off.
 */
namespace Dave.Engine.Tests;

public sealed class RoutineTests : EngineTest
{
    private readonly Owner owner;

    public RoutineTests() => owner = Show(new Owner());

    [Fact]
    public void Each_wait_lasts_as_many_frames_as_it_should()
    {
        List<long> frames = [];
        owner.StartRoutine(Steps());
        // The routine runs up to its first wait within StartRoutine itself, before any frame.
        Assert.Single(frames);

        Run(3);
        Assert.Equal([0, 1, 51, 51, 51, 60, 61], frames);

        IEnumerator<Wait> Steps()
        {
            frames.Add(Time.Frame);
            // A wait counts from when it is yielded, not from when it is made: one second begins
            // at frame 1 and ends 50 frames later, at 51. Waiting for the frame's end, or for what
            // is already true, takes no further frame.
            Wait[] waits = [Wait.Seconds(0), Wait.Seconds(1), Wait.EndOfFrame, Wait.Until(() => true),
                Wait.Until(() => Time.Frame >= 60)];
            foreach (var wait in waits.Append(Wait.For(Inner())))
            {
                yield return wait;
                frames.Add(Time.Frame);
            }
        }

        static IEnumerator<Wait> Inner()
        {
            yield return Wait.Frame;
        }
    }

    [Fact]
    public void Deactivating_ends_routines_but_not_tweens_and_destroying_ends_both()
    {
        List<string> done = [];
        owner.After(0.1f, () => done.Add("routine"));
        owner.Schedule(0.1f, () => done.Add("tween"));
        owner.Schedule(1, () => done.Add("late tween"));
        owner.Active = false;
        owner.After(0.1f, () => done.Add("routine on an inactive node"));
        Run(0.5f);
        // Shows that the ended routine does not resume. The owner is destroyed at 0.7 s, before
        // the late tween is due at 1 s.
        owner.Active = true;
        Run(0.2f);
        owner.Node.Destroy();
        Run(1);

        Assert.Equal(["tween"], done);
    }

    [Fact]
    public void A_failing_routine_is_logged_and_the_others_go_on()
    {
        bool done = false;
        // Both are due at the same time, with the failing one started first.
        owner.After(0.1f, () => throw new InvalidOperationException("broken"));
        owner.After(0.1f, () => done = true);
        Run(0.1f);

        Assert.True(done);
        AssertLogged("broken");
    }

    private sealed class Owner : Component;
}

/*
 * Plays tutorial lines through a `Zirna` in a driven game, and checks with taps and waited time
 * when she falls silent and when a line's follow-up runs. Each line goes in with a callback that
 * adds its text key to one shared list, so the list shows which lines finished, how often and in
 * what order.
 */
namespace Dave.Client.Tests;

public sealed class NarratorTests : IDisposable
{
    private readonly GameDriver game = new(new() { Scene = scene => scene.Add(new Zirna()) });
    private readonly List<string> finished = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_line_can_be_skipped_once_she_has_begun_to_speak_and_finishes_once()
    {
        Play(TutorialLines.Welcome);
        game.Wait(0.5f);
        // Half a second in is too early to skip: her sound group is still busy half a second after
        // this tap.
        Tap();
        game.Wait(0.5f);
        Assert.False(ClipSource.GroupIsEmpty("Zirna"));

        Tap();
        Tap();
        Assert.True(ClipSource.GroupIsEmpty("Zirna"));
        Assert.Empty(finished);
        game.Wait(10);
        Assert.Equal(["tutWelcome"], finished);
    }

    [Fact]
    public void A_new_line_drops_the_follow_up_of_one_that_is_closing()
    {
        Play(TutorialLines.Welcome);
        game.Wait(1);
        Tap();
        // The tap has begun to close the welcome, but its callback has not run yet; a new line
        // here must drop that callback for good.
        Play(TutorialLines.Goal);
        game.Wait(10);
        Assert.Empty(finished);
        Assert.True(game.Sees(TutorialLines.Goal.Text));
    }

    [Fact]
    public void A_line_that_is_skipped_during_its_delay_is_not_spoken_after_all()
    {
        Play(TutorialLines.Welcome);
        game.Wait(1);
        Play(TutorialLines.Goal with { Delay = 1 });
        Tap();
        game.Wait(10);
        Tap();
        game.Wait(1);
        Assert.Equal(["tutGoal"], finished);
    }

    [Fact]
    public void A_gesture_without_words_ends_by_itself()
    {
        Play(new TutorialStep(ZirnaAnimations.PartAsa, ""));
        Assert.InRange(game.Until(() => finished.Count == 1), 3.3f, 3.6f);
    }

    private void Play(TutorialStep line) => game.Get<Zirna>().PlayAnimation(line, () => finished.Add(line.TextKey));

    private void Tap() => game.TapAt(Vector2.Zero);
}

/*
 * Plays the basic behaviour of dialogs and pop-ups through a driven game whose scene holds only a
 * backdrop and one Sample dialog. The test framework builds a new instance of the class for each
 * test, so each gets its own driver, disposed afterwards. Tests open the sample through Open or
 * the DialogManager singleton, stack pop-ups over it, send taps or keys, and then check which
 * dialog is in front. Time is the driver's, so waits decide how far an opening or closing has
 * come.
 */
namespace Dave.Client.Tests;

/// <summary>What every screen stands on: dialogs, pop-ups, both languages, countdowns and scene changes.</summary>
public sealed partial class ToolkitJourney : IDisposable
{
    private readonly GameDriver game = new(new()
    {
        Mixer = new Mixer(),
        Scene = scene => scene.Add(Ui.Backdrop("Backgrounds/Meadow"), new Sample()),
    });

    private static DialogManager Dialogs => DialogManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_click_on_the_panel_leaves_a_dialog_open_and_the_backdrop_or_Escape_closes_it()
    {
        int unclaimedBacks = 0;
        DialogManager.OnBackWithNoDialog += () => unclaimedBacks++;
        var dialog = Open();
        Assert.Equal(1, ClipSource.GroupSfxCount(""));
        // Open has waited only 0.1 s, so a shade strictly between clear and its full alpha shows
        // that it fades in.
        Assert.InRange(dialog.Node.GetComponent<Box>()!.Color.A, 0.1f, Theme.Shade.A - 0.1f);

        // Nor does the rest of a double click on its opener close it.
        game.TapAt(new Vector2(0, 900));
        game.Wait(0.3f);
        game.TapAt(Vector2.Zero);
        Assert.True(dialog.IsOpen);

        // This is the point whose tap was ignored just after opening. More than 0.3 s have passed
        // since, so now it closes the dialog.
        game.TapAt(new Vector2(0, 900));
        Assert.False(dialog.IsOpen);

        Open();
        game.Press(Key.Escape);
        // The first Escape is used up by the dialog, so the count stays 0. Only the second, with
        // nothing open, raises the event.
        Assert.Equal((false, 0), (dialog.IsOpen, unclaimedBacks));
        game.Press(Key.Escape);
        Assert.Equal(1, unclaimedBacks);
    }

    [Fact]
    public void A_forced_dialog_and_a_fixed_popup_ignore_the_back_key()
    {
        Dialogs.OpenDialog(game.Get<Sample>(), needForceToClose: true);
        game.Press(Key.Escape);
        Assert.True(game.Get<Sample>().IsOpen);

        Dialogs.ShowOkPopup("Stay", hideOnBackButton: false);
        game.Press(Key.Escape);
        Assert.IsType<Popup>(Dialogs.PeekFront());
    }

    [Fact]
    public void A_dialog_reopened_while_closing_stays()
    {
        var dialog = Open();
        dialog.Close();
        // One frame lets the closing start, so that the reopening falls in the middle of it. The
        // full second below then outlasts whatever the closing still had to do.
        game.Step();
        Open();
        game.Wait(1);

        Assert.True(game.CanTap("Close"));
    }

    [Fact]
    public void A_double_click_answers_once_and_leaves_what_is_beneath()
    {
        int answers = 0;
        var dialog = Open();
        Dialogs.ShowYesNoPopup("Sure?", () => answers++);
        game.Wait(0.5f);
        // Taken before the first tap, because the second must hit the same point even if the
        // button has gone by then.
        var yes = game.Find("Yes").CanvasPosition;

        game.TapAt(yes);
        game.TapAt(yes);
        game.Wait(1);

        Assert.Equal(1, answers);
        Assert.Same(dialog, Dialogs.PeekFront());
    }

    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.Persian)]
    public void Popups_stack_and_close_in_order(Languages language)
    {
        MultiLanguage.Setting.ChangeLanguage(language);
        List<string> answered = [];
        Open();
        Dialogs.ShowYesNoPopup(MultiLanguage.Get("leavePartyMessage"), () => answered.Add("question"));
        game.Wait(0.5f);
        game.Shot("toolkit/popups");
        Dialogs.ShowOkPopup(MultiLanguage.Get("noGem"), () => answered.Add("notice"));

        // The notice was opened last and lies on top, so it has to be answered before the question
        // can be reached.
        game.Tap("Ok");
        game.Tap("Yes");

        Assert.Equal(["notice", "question"], answered);
        Assert.Same(game.Get<Sample>(), Dialogs.PeekFront());
    }

    [Fact]
    public void An_exclusive_popup_shows_once_and_can_be_answered_after_the_stack_is_cleared()
    {
        for (int i = 0; i < 2; i++)
            Dialogs.ShowOkPopup("Lost", group: PopupGroup.ConnectionError, exclusive: true);
        game.Wait(0.5f);
        Assert.Single(game.Texts, "Lost");

        Dialogs.ClearStack();
        Dialogs.BackForce();
        game.Tap("Ok");

        game.UntilGone("Lost", timeout: 1);
        Assert.Empty(Dialogs.PopupGroups);
    }

    [Fact]
    public void An_earlier_server_wait_does_not_time_out_a_later_one()
    {
        List<string> timedOut = [];
        Dialogs.OpenServerWait(1, () => timedOut.Add("first"));
        Dialogs.CloseServerWait();
        // If the first wait's timer survived its closing, it would fire after 1 s and Until would
        // return about 1 instead of 3.
        Dialogs.OpenServerWait(3, () => timedOut.Add("second"));

        Assert.Equal(3, game.Until(() => !Dialogs.IsWaiting), tolerance: 0.05f);
        Assert.Equal(["second"], timedOut);
    }

    private Sample Open()
    {
        var dialog = game.Get<Sample>();
        dialog.OpenDialog();
        game.Wait(0.1f);
        return dialog;
    }

    private sealed class Sample : Dialog
    {
        public Sample() => Node.Add(Ui.Dialog(Ui.Title().Saying("Title"), Back, Ui.Paragraph().Saying("Text")));
    }
}

/*
 * Tests the interface kit by itself, on a scene built in code instead of one of the game's
 * screens. Build puts the controls together and has their handlers write to a shared list of
 * clicks, from which the first test learns what was hit and in which order. The second test needs
 * no controls: it shapes text directly and compares the runs as they lie on the line.
 */
namespace Dave.Client.Tests;

/// <summary>A scene made of the whole kit, with a character, a list and a sentence in two directions.</summary>
public sealed class EngineJourney
{
    private const string Sentence = "در بازی Dave با 12 برد (پشت سر هم) جایزهٔ بزرگ فصل را بگیرید و به دوستانتان نشان دهید.";

    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.Persian)]
    public void The_kit_shows_scrolls_and_answers_clicks(Languages language)
    {
        // Filled by the handlers that Build attaches, in the order in which they fire.
        List<string> clicks = [];
        using var game = new GameDriver(new() { Language = language, Scene = scene => Build(scene, clicks) });
        game.Wait(0.5f);
        game.Shot("engine/kit");

        game.Tap("Play");
        game.Tap("Switch");
        game.Scroll("List", 2);
        // Two steps of scrolling must move the list by 300 to 360.
        Assert.InRange(game.Get<ScrollView>().Offset, 300, 360);

        // A drag that starts on a row scrolls the list and clicks nothing.
        var list = game.Find("List").CanvasPosition;
        game.Drag(list, list - new Vector2(0, 150));
        float released = game.Get<ScrollView>().Offset;
        game.Wait(1);
        // The list has to glide on after the release, by more than 50 within a second.
        Assert.True(game.Get<ScrollView>().Offset > released + 50);

        game.Tap("Row30");
        // The whole list is compared, so a click caused by the drag, or one on the dialog's close
        // button, would show up as an extra word.
        Assert.Equal(["play", "on", "row 30"], clicks);
        Assert.False(game.Sees("Row1"));
    }

    // Each line is read from the left; a wrapped line of Persian starts at the right with the words that come first.
    [Theory]
    [InlineData("یک Dave دو 12 (سه)", true, 0, new[] { "(سه)", "12", "دو", "Dave", "یک" })]
    [InlineData("Over to سارا ۱۲ گل", false, 0, new[] { "Over to", "گل", "۱۲", "سارا" })]
    [InlineData("Is سارا12 in 3 games?", false, 0, new[] { "Is", "12", "سارا", "in 3 games?" })]
    [InlineData(Sentence, true, 800, new[]
    {
        "برد (پشت سر هم) جایزهٔ بزرگ", "12", "با", "Dave", "در بازی",
        "فصل را بگیرید و به دوستانتان نشان دهید.",
    })]
    public void Words_numbers_and_brackets_of_both_scripts_keep_their_order(
        string text, bool rightToLeft, float wrapWidth, string[] expected)
    {
        using var game = new GameDriver(new() { Scene = _ => { } });
        var request = new TextRequest(text, Theme.Paragraph, rightToLeft);

        // A width of 0 in the data means that the line is never wrapped.
        var shape = new ShapedText(request, wrapWidth > 0 ? wrapWidth : float.PositiveInfinity);
        // Runs may carry the spaces between words, which are trimmed so that only the order and
        // the split are compared. Numbers form runs of their own, so "سارا12" yields "12" and then
        // "سارا".
        var fromTheLeft = shape.VisualRuns.Select(run => run.Trim());

        Assert.Equal(expected, fromTheLeft);
    }

    private static void Build(Node scene, List<string> clicks)
    {
        // Thirty rows are far more than the 400 of height given to the list, so there is something
        // to scroll. The names Row1 to Row30 are what the test taps, and each handler keeps its
        // own number.
        var rows = Enumerable.Range(1, 30).Select(number =>
            Ui.ListRow(Tone.Cream, Ui.Picture(Icon.Cup, 64), Ui.Text().Saying(number), Ui.Spacer(),
                    Ui.Tag(Tone.Green, Ui.Heading(size: 34).Saying($"+{number}")))
                .Named($"Row{number}").OnTap(() => clicks.Add($"row {number}")));

        // The pills and the stat hand out their labels while the tree is being built, so their
        // texts can only be set after this statement. The names "List" and "Play" are used by the
        // test; the switch writes "on" whichever way it is turned.
        scene.Add(
            Ui.Backdrop("Backgrounds/Meadow"),
            Ui.Row(Ui.Pill(Icon.Coin, out var coins), Ui.Pill(Icon.Gem, out var gems),
                    Ui.IconButton(Icon.Menu, Tone.Night, null).Add(Ui.Dot()))
                .Pin(Align.Top, 0, 30),
            Ui.Dialog(Ui.Title().Saying(MultiLanguage.Pick("New seed!", "مهرهٔ جدید!")), () => clicks.Add("close"),
                Ui.Showcase(Tone.Blue, 380, new Skeleton("Seeds/Seed1", "Idle").At(0, 150).Scaled(1.1f)),
                Ui.Paragraph().Saying(Sentence),
                Ui.Row(Ui.Stat(Icon.Star, out var stars), Ui.Bar(Tone.Gold, 400).Do(bar => bar.Value = 0.6f),
                    Ui.Switch(false, _ => clicks.Add("on"))),
                Ui.Slider(0, 4, _ => { }),
                Ui.Scroll(Ui.Column(rows).Padded(12).Spaced(18)).Named("List").FillWidth().Tall(400),
                Ui.Row(
                    Ui.Button(null, Tone.Blue, null, Icon.Video).Grow()
                        .Do(button => button.Caption.Text = MultiLanguage.Pick("A long caption", "بعداً")),
                    Ui.Button(null, Tone.Green, () => clicks.Add("play")).Named("Play").Grow()
                        .Do(button => button.Caption.Text = MultiLanguage.Pick("PLAY", "انتخاب"))).FillWidth()).At(0, 110));
        (coins.Text, gems.Text, stars.Text) = ("12450", "85", "+2");
    }
}

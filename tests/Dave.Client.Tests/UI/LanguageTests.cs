/*
 * Checks how labels treat text while Persian is selected: which digits are changed, which way the
 * text runs, and how keyed texts are looked up and filled. Every test shares one driven game with
 * an empty scene, opened in Persian.
 */
namespace Dave.Client.Tests;

public sealed class LanguageTests : IDisposable
{
    private readonly GameDriver game = new(new() { Language = Languages.Persian, Scene = _ => { } });

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The 40 inside the tag must stay Latin or the tag would no longer be readable as one. A clock
    /// has no letters and stays left to right, though its digits change.
    /// </summary>
    [Theory]
    [InlineData("<size=40>برد 12</size>", "<size=40>برد ۱۲</size>", true)]
    [InlineData("01:02:05", "۰۱:۰۲:۰۵", false)]
    [InlineData("Dave و 3", "Dave و ۳", true)]
    public void A_Persian_label_gets_Persian_digits_outside_its_tags(string text, string shown, bool rightToLeft)
    {
        var label = Ui.Text().Saying(text);

        Assert.Equal((shown, rightToLeft), (label.Text, label.RightToLeft));
    }

    [Fact]
    public void A_Latin_first_letter_keeps_a_label_left_to_right_until_it_is_forced()
    {
        int updates = 0;
        var label = new RTLText(Theme.Text);
        label.OnTextUpdate += () => updates++;
        label.Text = "Dave و 3";
        // Setting the same text again is no update, so the count stays at 1.
        label.Text = "Dave و 3";
        Assert.Equal(("Dave و 3", false, 1), (label.Text, label.RightToLeft, updates));

        label.ForceFix = true;
        Assert.Equal(("Dave و ۳", true, "Dave و 3"), (label.Text, label.RightToLeft, label.OriginalText));
    }

    [Fact]
    public void A_name_is_shown_as_typed()
    {
        var name = Ui.Text().Typed().Saying("<size=900>Sam 7");

        // Typed text keeps its tag as plain characters and its Latin 7.
        Assert.Equal(("<size=900>Sam 7", false), (name.Shown, name.RightToLeft));
    }

    [Fact]
    public void Tokens_are_filled_by_exact_name_and_a_keyed_label_keeps_its_text()
    {
        // The error has to be announced before the feed, because both rows carry the same key. The
        // first row wins.
        game.ExpectError("multiple key");
        MultiLanguage.FeedTextsWithSfsArray([Row("<level> <Level>"), Row("second")]);
        var label = Ui.Text("key");
        Scenes.Current.Add(label);
        label.Text = "other";

        // Names match by case: a value for level fills <level> and leaves <Level> as it is.
        Assert.Equal("۴ <Level>", MultiLanguage.Get("key", ("level", 4)));
        Assert.Equal("<level> <Level>", label.OriginalText);
        Assert.Equal("Key: none", MultiLanguage.Get("none"));

        static SfsObject Row(string text) => new SfsObject().PutString("textKey", "key").PutString("persian", text);
    }
}

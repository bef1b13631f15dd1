/*
 * Drives a focused TextField as a player would, with clicks, keys and entered text, and checks the
 * text, caret and events that result. The constructor shows the field and clicks it, so each test
 * begins with the focus already gained. Click, Type and Press queue input on the current game and
 * then call Update, which lets the field act on it before the next assertion.
 */
namespace Dave.Engine.Tests;

public sealed class TextFieldTests : EngineTest
{
    private static readonly TextStyle Style = new(50, Color.White);

    private readonly Label placeholder = new("Name", Style);
    private readonly TextField input;

    public TextFieldTests()
    {
        input = Show(new TextField(Style, placeholder).Sized(400, 100));
        Click(Vector2.Zero);
    }

    private Node Caret => input.Node.Subtree().Single(node => node.Name == "Caret");

    /// <summary>
    /// The "b" and "|" typed after the keys show where the caret stood. In the second case Left and
    /// Backspace do nothing at the start, Delete takes the "a", and "b|bc" results. In
    /// right-to-left text Left moves forward, so Home and Left put the caret after the first
    /// letter.
    /// </summary>
    [Theory]
    [InlineData("ac", "ab|c", Key.Left)]
    [InlineData("abc", "b|bc", Key.Home, Key.Left, Key.Backspace, Key.Delete)]
    [InlineData("ac", "acb|", Key.Home, Key.End, Key.Right, Key.Delete)]
    [InlineData("a👨‍👩‍👧", "ab|", Key.Backspace)]
    [InlineData("a👍🏽c", "ab|c", Key.Left, Key.Left, Key.Delete)]
    [InlineData("بَد", "b|د", Key.Right, Key.Backspace)]
    [InlineData("سلام", "سb|لام", Key.Home, Key.Left)]
    public void Keys_move_and_delete_by_grapheme_in_the_direction_of_the_text(string start, string afterTyping, params Key[] keys)
    {
        Type(start);
        Press(keys);
        Type("b");
        Type("|");

        Assert.Equal(afterTyping, input.Text);
    }

    /// <summary>
    /// A line break becomes one space, and the emoji is left out whole because its two UTF-16 units
    /// would make five. With digits only, other characters go and Persian and Arabic digits become
    /// ASCII before the cut: 9891234 is cut to 989123.
    /// </summary>
    [Theory]
    [InlineData("one\r\ntwo\u0007\n", 25, false, "one two")]
    [InlineData("می‌روم", 25, false, "می‌روم")]
    [InlineData("abcdef", 4, false, "abcd")]
    [InlineData("abc😀", 4, false, "abc")]
    [InlineData("+۹۸ 91-٢x34", 6, true, "989123")]
    public void A_paste_is_cleaned_and_cut_to_fit(string pasted, int maxLength, bool digitsOnly, string kept)
    {
        (input.MaxLength, input.DigitsOnly) = (maxLength, digitsOnly);
        Type(pasted);

        Assert.Equal(kept, input.Text);
    }

    [Fact]
    public void Only_the_players_own_changes_are_reported()
    {
        List<string> reports = [];
        // The handlers are attached after the constructor's click, so gaining the focus is not
        // among the reports.
        input.Changed += reports.Add;
        input.Submitted += text => reports.Add($"submit {text}");
        input.FocusChanged += focused => reports.Add($"focus {focused}");
        input.MaxLength = 2;

        input.Text = "a";
        Type("b");
        Type("over the limit");
        Press(Key.Left, Key.Enter);
        Click(new Vector2(0, 500));
        Type("unfocused");

        Assert.Equal(["ab", "submit ab", "focus False"], reports);
    }

    [Fact]
    public void Hiding_it_gives_up_the_focus_and_emptying_it_shows_the_placeholder()
    {
        Type("a");
        Assert.False(placeholder.Active);
        Press(Key.Backspace);
        Assert.True(placeholder.Active);

        input.Active = false;
        Assert.Null(Input.Focus);
    }

    [Theory]
    [InlineData("word ", -1)]
    [InlineData("واژه ", 1)]
    public void The_caret_stays_in_view_and_a_click_places_it(string word, int startSide)
    {
        string text = string.Concat(Enumerable.Repeat(word, 12));
        Type(text);
        // The field is 400 wide, so its edges lie at -200 and 200. Multiplying by the side where
        // the text starts lets one range serve both directions.
        Assert.InRange(Caret.CanvasPosition.X * -startSide, 190, 200);
        Press(Key.Home);
        Assert.InRange(Caret.CanvasPosition.X * startSide, 190, 200);

        Press([.. Enumerable.Repeat(startSide < 0 ? Key.Right : Key.Left, 7)]);
        var afterSevenLetters = Caret.CanvasPosition;
        // Home takes the caret away from the seventh letter, so that only the click can bring it
        // back there.
        Press(Key.Home);
        Click(afterSevenLetters);
        Type("|");

        Assert.Equal(text.Insert(7, "|"), input.Text);
    }

    private static void Click(Vector2 point)
    {
        // A field that has just appeared takes no press until it has stood for a moment.
        Game.Current.Update(PointerReceiver.DefaultSteadySeconds);
        Game.Current.Input.MovePointer(Game.Current.Viewport.ToPixels(point));
        Game.Current.Input.PressPointer();
        Game.Current.Input.ReleasePointer();
        Game.Current.Update(0);
    }

    private static void Type(string text)
    {
        Game.Current.Input.EnterText(text);
        Game.Current.Update(0);
    }

    private static void Press(params Key[] keys)
    {
        Array.ForEach(keys, Game.Current.Input.PressKey);
        Game.Current.Update(0);
    }
}

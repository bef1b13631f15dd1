using System.Globalization;
using System.Text;

namespace Dave.Engine;

/// <summary>A line of text and a caret that moves and deletes by graphemes: a letter with its marks, an emoji.</summary>
internal sealed class EditableText
{
    public string Text { get; private set; } = "";

    /// <summary>An index into <see cref="Text"/>, always between two graphemes.</summary>
    public int Caret { get; private set; }

    /// <summary>The most UTF-16 units that it holds, which is how the server counts too.</summary>
    public int MaxLength { get; set; } = int.MaxValue;

    /// <summary>Keeps digits alone, and stores those of a Persian or Arabic keyboard as 0 to 9.</summary>
    public bool DigitsOnly { get; set; }

    /// <summary>Every place where the caret can stand, in order.</summary>
    public int[] Stops => [.. StringInfo.ParseCombiningCharacters(Text), Text.Length];

    private int Previous => Stops.LastOrDefault(stop => stop < Caret);

    private int Next => Stops.FirstOrDefault(stop => stop > Caret, Text.Length);

    public void Replace(string text)
    {
        (Text, Caret) = ("", 0);
        Insert(text);
    }

    /// <summary>Puts as much of the text as fits at the caret.</summary>
    public void Insert(string text)
    {
        string accepted = Truncate(Filter(text), MaxLength - Text.Length);
        Text = Text.Insert(Caret, accepted);
        MoveTo(Caret + accepted.Length);
    }

    public void DeleteBackward() => Remove(Previous, Caret);

    public void DeleteForward() => Remove(Caret, Next);

    public void MoveBackward() => Caret = Previous;

    public void MoveForward() => Caret = Next;

    public void MoveTo(int index) => Caret = Stops.FirstOrDefault(stop => stop >= index, Text.Length);

    private static string Truncate(string text, int room) =>
        text.Length <= room ? text : text[..StringInfo.ParseCombiningCharacters(text).LastOrDefault(stop => stop <= room)];

    private string Filter(string text)
    {
        var kept = new StringBuilder();
        foreach (var rune in text.Trim('\r', '\n').ReplaceLineEndings(" ").Replace('\t', ' ').EnumerateRunes())
        {
            if (DigitsOnly && Rune.IsDigit(rune))
                kept.Append((int)Rune.GetNumericValue(rune));
            else if (!DigitsOnly && !Rune.IsControl(rune))
                kept.Append(rune);
        }

        return kept.ToString();
    }

    private void Remove(int start, int end)
    {
        Text = Text.Remove(start, end - start);
        MoveTo(start);
    }
}

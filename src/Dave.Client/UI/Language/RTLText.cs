namespace Dave.Client;

/// <summary>The label of every screen: it picks the direction and the digits for the text that it is given.</summary>
public sealed class RTLText(TextStyle style) : Label("", style)
{
    public event Action? OnTextUpdate;

    /// <summary>Reads as the text with its digits fixed; see <see cref="OriginalText"/>.</summary>
    public override string Text
    {
        get => base.Text;
        set
        {
            if (value == OriginalText)
                return;
            OriginalText = value;
            UpdateText();
            OnTextUpdate.Raise();
        }
    }

    /// <summary>The text as it was set.</summary>
    public string OriginalText { get; private set; } = "";

    /// <summary>While it has a key, its <see cref="MultiLanguageText"/> shows that key's text and no other.</summary>
    public string? TextKey { get; set; }

    /// <summary>Treats the text as Persian even when it does not start with a right-to-left letter.</summary>
    public bool ForceFix { get; set => Switch(ref field, value); }

    /// <summary>Persian digits rather than Arabic ones.</summary>
    public bool Farsi { get; set => Switch(ref field, value); } = true;

    public bool PreserveNumbers { get; set => Switch(ref field, value); }

    /// <summary>Whether tags are read; without this they are shown as written.</summary>
    public bool FixTags { get; set => Switch(ref field, value); } = true;

    /// <summary>For what a player typed: shown as typed, in its own direction, and never read as markup.</summary>
    public bool IsNameText { get; set => Switch(ref field, value); }

    /// <summary>Gives the label a key and shows its text.</summary>
    public void SetKey(string key)
    {
        TextKey = key;
        Text = MultiLanguage.Get(key);
    }

    public void UpdateText()
    {
        HasMarkup = FixTags && !IsNameText;
        string plain = HasMarkup ? Markup.Strip(OriginalText) : OriginalText;
        bool fix = Script.StartsRightToLeft(plain) || (ForceFix && !IsNameText);

        // Figures alone, such as a clock or "+25", read from left to right in Persian too.
        RightToLeft = fix && plain.Any(Script.IsRightToLeftLetter);
        base.Text = fix ? GetFixedText(OriginalText) : OriginalText;
    }

    /// <summary>The text with the label's digits. Letter forms and order are settled when it is drawn.</summary>
    public string GetFixedText(string input)
    {
        if (PreserveNumbers || IsNameText)
            return input;
        return FixTags ? Markup.MapText(input, FixDigits) : FixDigits(input);

        string FixDigits(string text) => Script.WithDigits(text, Farsi ? Script.PersianZero : Script.ArabicZero);
    }

    private void Switch(ref bool flag, bool value)
    {
        if (flag == value)
            return;
        flag = value;
        UpdateText();
    }
}

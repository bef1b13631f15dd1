namespace Dave.Client;

/// <summary>Keeps a label in the selected language: its key's text, its digits, and the side that it starts on.</summary>
public sealed class MultiLanguageText(RTLText label) : Component
{
    /// <summary>Aligns the label to the side on which the language starts.</summary>
    public bool ChangeDirection { get; set; }

    public void Apply()
    {
        label.ForceFix = MultiLanguage.IsRTL;
        if (ChangeDirection)
            label.Alignment = label.Alignment with { X = MultiLanguage.Pick(0, 1) };
        if (!string.IsNullOrEmpty(label.TextKey))
            label.Text = MultiLanguage.Get(label.TextKey);
    }

    protected override void OnEnable()
    {
        label.OnTextUpdate += Apply;
        Apply();
    }

    protected override void OnDisable() => label.OnTextUpdate -= Apply;
}

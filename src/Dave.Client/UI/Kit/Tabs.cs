namespace Dave.Client;

/// <summary>A row of buttons of which one is lit.</summary>
public sealed class Tabs : Component
{
    private readonly KitButton[] buttons;

    /// <param name="onChosen">Called with the index of a tab that the player chose.</param>
    public Tabs(IEnumerable<string> keys, Action<int> onChosen)
    {
        buttons = [.. keys.Select((key, index) => Ui.Button(key, Tone.Night, () => Choose(index), size: 40).Tall(104).Grow())];
        var row = new Row { Spacing = 16 };
        this.With(row, new MultiLanguageLayout(row)).FillWidth().Add(buttons);
        Selected = 0;

        void Choose(int index)
        {
            Selected = index;
            onChosen(index);
        }
    }

    public IReadOnlyList<KitButton> Buttons => buttons;

    /// <summary>Setting it lights the tab and calls nothing.</summary>
    public int Selected
    {
        get;
        set
        {
            field = value;
            for (int i = 0; i < buttons.Length; i++)
                buttons[i].Tone = i == value ? Tone.Orange : Tone.Night;
        }
    }
}

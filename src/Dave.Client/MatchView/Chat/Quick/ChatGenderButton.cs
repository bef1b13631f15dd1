namespace Dave.Client;

/// <summary>Chooses his or her list of phrases, and lights up in that list's colour.</summary>
public sealed class ChatGenderButton : Component
{
    private readonly ChatGenderType type;
    private readonly KitButton btn;

    public ChatGenderButton(ChatGenderType type, Action onClick)
    {
        this.type = type;
        var icon = type == ChatGenderType.Male ? Icon.Male : Icon.Female;
        btn = Ui.Button($"chat{type}", Tone.Night, onClick, icon, size: 42).Tall(108).With(this);
    }

    public static Tone ToneOf(ChatGenderType gender) => gender == ChatGenderType.Male ? Tone.Blue : Tone.Violet;

    public void OnChangeGender(ChatGenderType shown) => btn.Tone = shown == type ? ToneOf(type) : Tone.Night;
}

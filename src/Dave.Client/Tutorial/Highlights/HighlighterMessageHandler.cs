namespace Dave.Client;

/// <summary>The caption of a highlight in the menu.</summary>
public sealed class HighlighterMessageHandler : Component
{
    private readonly RTLText message = Ui.Title(size: 56).NoWiderThan(860);

    public HighlighterMessageHandler() => this.Add(Ui.Panel(Tone.Violet, message).Bobbing());

    public void UpdateMessage(string key) => message.SetKey(key);
}

namespace Dave.Client;

/// <summary>The hint on the push-to-talk button, which shows until the player has held it once.</summary>
public sealed class VoiceChatTutorial : Component
{
    private const string DoneKey = "VoiceChatTutorial";

    public VoiceChatTutorial() => this.Hidden().Add(new SpeechBubble(SpeechBubble.Words("voiceChatHint"), 360).Bobbing(14, 1.2f));

    public void ShowOnce() => Active = Prefs.GetInt(DoneKey) != 1;

    public void Deactive()
    {
        Prefs.SetInt(DoneKey, 1);
        Active = false;
    }
}

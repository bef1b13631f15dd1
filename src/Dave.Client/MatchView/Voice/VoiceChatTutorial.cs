namespace Dave.Client;

/// <summary>
/// The hint on the push-to-talk button, which shows until the player has held it once. It points at the button from the
/// side that faces the middle of the screen, as above it would cover the corner seat's panel.
/// </summary>
public sealed class VoiceChatTutorial : Component
{
    private const string DoneKey = "VoiceChatTutorial";

    public VoiceChatTutorial(float buttonSize)
    {
        bool fromLeft = !MultiLanguage.IsRTL;
        var bubble = new SpeechBubble(SpeechBubble.Words("voiceChatHint"), 300);
        bubble.PointSideways(right: fromLeft);
        this.At((fromLeft ? -1 : 1) * buttonSize / 2, 0).Hidden().Add(bubble.Bobbing(6, 1.2f));
    }

    public void ShowOnce() => Active = Prefs.GetInt(DoneKey) != 1;

    public void Deactive()
    {
        Prefs.SetInt(DoneKey, 1);
        Active = false;
    }
}

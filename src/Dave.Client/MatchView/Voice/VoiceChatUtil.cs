namespace Dave.Client;

/// <summary>What the player has chosen about voice chat on this device.</summary>
public static class VoiceChatUtil
{
    /// <summary>The player wants voice chat in the next online match.</summary>
    public static bool UseVoiceChat
    {
        get => Prefs.GetInt(nameof(UseVoiceChat)) == 1;
        set => Prefs.SetInt(nameof(UseVoiceChat), value ? 1 : 0);
    }
}

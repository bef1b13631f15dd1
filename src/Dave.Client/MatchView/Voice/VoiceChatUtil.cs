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

    /// <summary>The player has accepted the explanation of why the microphone is needed.</summary>
    public static bool AllowMicOnce
    {
        get => Prefs.GetInt(nameof(AllowMicOnce)) == 1;
        set => Prefs.SetInt(nameof(AllowMicOnce), value ? 1 : 0);
    }
}

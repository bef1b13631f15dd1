namespace Dave.Client;

/// <summary>The online page's switch for voice chat, which also gets the permission to use the microphone.</summary>
public sealed class MenuVoiceChatController : Component
{
    private readonly KitButton button;
    private bool boardHasVoice;

    /// <summary>The player's own choice, which outlasts a board without voice chat; null before the first with it.</summary>
    private bool? lastStatus;

    public MenuVoiceChatController() => button = Ui.Button("voiceChatDisable", Tone.Night, OnTap, Icon.MicOff, size: 36)
        .Named("VoiceSwitch").Sized(300, 96).With(this);

    /// <param name="isEnabled">Whether the board that is showing has voice chat.</param>
    public void EnableVoiceChat(bool isEnabled)
    {
        boardHasVoice = isEnabled && Statics.PlayerCanVoiceChat;
        if (boardHasVoice)
            lastStatus ??= VoiceChatUtil.UseVoiceChat && MicrophonePermission.IsGranted;
        Handler(boardHasVoice && lastStatus == true);
    }

    private static void Tell(string topic, Action? onOk = null) => DialogManager.Instance.ShowOkPopup(
        MultiLanguage.Get($"{topic}Description"), onOk, MultiLanguage.Get($"{topic}Title"), MultiLanguage.Get("ok"));

    private void Handler(bool isActive)
    {
        VoiceChatUtil.UseVoiceChat = isActive;
        button.Tone = isActive ? Tone.Green : Tone.Night;
        button.Picture.Sprite = Ui.SpriteOf(isActive ? Icon.Mic : Icon.MicOff);
        button.Caption.SetKey(isActive ? "voiceChatEnable" : "voiceChatDisable");
    }

    private void OnTap()
    {
        if (!Statics.PlayerCanVoiceChat)
            Tell("limitedVoiceChat");
        else if (!boardHasVoice)
            Tell("noVoiceChat");
        else if (VoiceChatUtil.UseVoiceChat || VoiceChatUtil.AllowMicOnce)
            Toggle();
        else
            Tell("getMicPermession", OnExplained);
    }

    private void OnExplained()
    {
        VoiceChatUtil.AllowMicOnce = true;
        Toggle();
    }

    private void Toggle() => MicrophonePermission.AskForPermissions(answer =>
    {
        lastStatus = answer == PermessionMessage.Granted && !VoiceChatUtil.UseVoiceChat;
        Handler(lastStatus.Value);
        if (answer != PermessionMessage.Granted)
            Tell("getMicPermession", AppSettingsPanel.OpenAppSettings);
    });
}

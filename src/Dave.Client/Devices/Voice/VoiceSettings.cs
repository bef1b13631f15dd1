using System.ComponentModel;
using Dave.Configuration;

namespace Dave.Client;

/// <summary>The credentials of the voice service, and the switches for trying it out.</summary>
[SettingsSection("voice")]
public sealed class VoiceSettings : VoiceCredentials
{
    [Description("Show the steps of joining voice chat on the screen.")]
    public bool NeedLog { get; set; }

    [Description("Join the test lobby instead of the match's channel. The relay must allow it.")]
    public bool TestLobbyMode { get; set; }
}

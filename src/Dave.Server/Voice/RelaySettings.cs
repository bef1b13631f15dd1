using System.ComponentModel;

namespace Dave.Server;

/// <summary>The credentials that the voice relay asks for.</summary>
[SettingsSection("relay")]
public sealed class RelaySettings : VoiceCredentials
{
    [Description("Let any player into the voice channel that belongs to no match.")]
    public bool TestLobby { get; set; }
}

using System.ComponentModel;

namespace Dave.Server;

/// <summary>Where the server listens, and what it prints, when it runs alone.</summary>
[SettingsSection]
public sealed class ListenSettings
{
    [Description("Where the server listens when it runs alone; http://0.0.0.0:9340 opens it to other machines.")]
    public string Urls { get; set; } = "http://127.0.0.1:9340";

    [Description("What the server prints when it runs alone; Debug adds each match, roll, move and refusal.")]
    public LogLevel LogLevel { get; set; } = LogLevel.Information;
}

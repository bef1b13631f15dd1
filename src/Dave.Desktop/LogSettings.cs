/*
 * Declares the settings section for logging, which is quiet by default because Verbose starts
 * false.
 */
using System.ComponentModel;
using Dave.Configuration;

namespace Dave.Desktop;

/// <summary>How much the game prints.</summary>
[SettingsSection]
public sealed class LogSettings
{
    [Description("Print what the game does, and not only its warnings and errors.")]
    public bool Verbose { get; set; }
}

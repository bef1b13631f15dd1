using System.ComponentModel;
using Dave.Configuration;

namespace Dave.Client;

/// <summary>The step at which the consent platform fails.</summary>
public enum ConsentFailure
{
    None,
    Update,
    NoAnswer,
    NoForm,
    Load,
    Show,
}

/// <summary>How the stand-in consent platform behaves.</summary>
[SettingsSection("consent")]
public sealed class ConsentSettings
{
    [Description("Whether the law of the player's region asks for consent.")]
    public bool Required { get; set; } = true;

    [Description("Make the consent platform fail: Update, NoAnswer, NoForm, Load or Show.")]
    public ConsentFailure Fail { get; set; }
}

namespace Dave.Client;

/// <summary>The pages of the play menu.</summary>
public enum PartyModePages
{
    Offline,
    Friendly,
    Online,
}

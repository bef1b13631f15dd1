namespace Dave.Server;

/// <summary>Where an account came from, and whether its player has accepted the terms.</summary>
public sealed class InstallState
{
    public string DeviceId { get; set; } = "";
    public MarketType Market { get; set; }
    public string Campaign { get; set; } = "";
    public string Source { get; set; } = "";
    public bool TermsAccepted { get; set; }
}

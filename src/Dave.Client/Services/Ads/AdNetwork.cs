namespace Dave.Client;

/// <summary>The networks that ads come from.</summary>
public enum AdNetwork
{
    Admob,
    Adivery,
}

namespace Dave.Client;

/// <summary>Whether the push and analytics library finds what it needs on the device.</summary>
public enum DependencyStatus
{
    Available,
    Unavailable,
}

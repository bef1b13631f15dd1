namespace Dave.Protocol;

/// <summary>The default values of the settings on which client and server must agree.</summary>
public static class ServiceDefaults
{
    public const string GameName = "Dave";
    public const string Token = "dave-lookup-token";
    public const string ApiPass = "dave-coordinator-pass";
    public const string MainZone = "Dave";
    public const string RegisterZone = "DaveRegister";
}

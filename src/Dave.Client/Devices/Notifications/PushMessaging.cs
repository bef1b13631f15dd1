using System.Security.Cryptography;

namespace Dave.Client;

/// <summary>Stands in for the push library: it issues one token for each installation, and no message ever comes.</summary>
public static class PushMessaging
{
    private const string RecordName = "push-token";
    private const int TokenLength = 64;

    public static DependencyStatus Dependencies =>
        Settings.PushAvailable ? DependencyStatus.Available : DependencyStatus.Unavailable;

    private static NotificationSettings Settings => Platform.Settings.Get<NotificationSettings>();

    /// <returns>Null when the request fails.</returns>
    public static string? GetToken()
    {
        if (Settings.FailToken)
            return null;

        if (DeviceRecord.Read<string>(RecordName) is { } stored)
            return stored;

        string token = RandomNumberGenerator.GetHexString(TokenLength);
        DeviceRecord.Write(RecordName, token);
        return token;
    }

    /// <summary>The next request issues a new one.</summary>
    public static void DeleteToken() => DeviceRecord.Write<string?>(RecordName, null);
}

namespace Dave.Client;

/// <summary>Tells the server of an error that the client caught and survived. No answer is expected.</summary>
public static class ClientCatchLog
{
    public static void Log(Exception exception) => Log(exception.ToString(), exception.Message);

    public static void Log(string detail, string message) => LogToServer(detail, message, SfsManager.Version);

    private static void LogToServer(string detail, string message, int version)
    {
        var report = new SfsObject().PutString("detail", detail).PutString("message", message).PutInt("version", version);
        SfsManager.SendExtensionRequest(CMD.ClientCatchLog, report);
    }
}

using System.Runtime.CompilerServices;

namespace Dave.Client;

/// <summary>Writes log lines that say when and where they came from.</summary>
public static class DebugUtil
{
    public static void LogNormal(Type type, string method, string text) => Log.Info(Line(type, "Log", method, text));

    public static void LogNormal<T>(string method, string text) => LogNormal(typeof(T), method, text);

    public static void LogError(Type type, string method, string text) => Log.Error(Line(type, "Error", method, text));

    public static void LogError<T>(string method, string text) => LogError(typeof(T), method, text);

    /// <summary>Logs the exception's message and returns the exception, so that the caller can throw it on.</summary>
    public static Exception LogException(Exception exception, Type type, [CallerMemberName] string method = "")
    {
        Log.Error(Line(type, "Exception", method, exception.Message));
        return exception;
    }

    public static Exception LogException<T>(Exception exception, [CallerMemberName] string method = "") =>
        LogException(exception, typeof(T), method);

    private static string GetTime() => $"{Time.WallClock.LocalDateTime:yyyy-M-d  h:mm:ss tt}";

    private static string Line(Type type, string kind, string method, string text) =>
        $"{GetTime()} - [{type.Name} ▶ {kind} F:{method}] : {text}";
}

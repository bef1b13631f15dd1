using System.Globalization;

namespace Dave.Client;

// Conversions between the server's times and dates, and the Persian calendar.
public static partial class Utils
{
    public static DateTime FromJavaMS(long milliseconds) => DateTimeOffset.FromUnixTimeMilliseconds(milliseconds).UtcDateTime;

    /// <summary>Takes the value's clock reading as UTC, whatever its kind.</summary>
    public static long ToJavaMS(DateTime dateTime) => (dateTime - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerMillisecond;

    /// <summary>The instant in the device's time zone.</summary>
    public static DateTime ConvertJavaMiliSecondToDateTime(long milliseconds) => FromJavaMS(milliseconds).ToLocalTime();

    public static DateTime UnixTimeStampToDateTime(long milliseconds) => ConvertJavaMiliSecondToDateTime(milliseconds);

    public static DateTime GetSqlUnixTimeStampToDateTime(double milliseconds) =>
        DateTime.UnixEpoch.AddMilliseconds(milliseconds).ToLocalTime();

    /// <summary>Seconds from a moment to the given hour of a later day.</summary>
    public static long GetSecondsToHour(DateTime from, int hour, int dayAfter) =>
        (long)(from.Date.AddDays(dayAfter).AddHours(hour) - from).TotalSeconds;

    public static bool IsDifferentDays(DateTime from, DateTime to) => (to - from).Days > 1 || from.Day != to.Day;

    /// <summary>Whole hours from a local time until now, by the device's clock.</summary>
    public static int DifferentHours(DateTime from) => (int)(Time.WallClock.LocalDateTime - from).TotalHours;

    /// <summary>The Solar Hijri date of the instant's UTC day, as year/month/day.</summary>
    public static string GetPersianDate(long milliseconds)
    {
        var calendar = new PersianCalendar();
        var day = FromJavaMS(milliseconds);
        return $"{calendar.GetYear(day)}/{calendar.GetMonth(day)}/{calendar.GetDayOfMonth(day)}";
    }

    /// <summary>The UTC time of day, without leading zeros.</summary>
    public static string GetPersianTime(long milliseconds) => $"{FromJavaMS(milliseconds):H:m:s}";
}

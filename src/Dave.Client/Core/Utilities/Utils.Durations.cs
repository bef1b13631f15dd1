namespace Dave.Client;

// Durations, given in seconds, as texts in the current language. A clock reads from left to right in both languages.
public static partial class Utils
{
    /// <summary>"1 day", "15 days". The unit is "day", "hour", "minute" or "second".</summary>
    public static string CountOf(int count, string unit) => $"{Numbers.Format(count)} {MultiLanguage.Get(count == 1 ? unit : unit + "s")}";

    /// <summary>Every part that is not zero, in words: "1 day and 2 minutes and 5 seconds".</summary>
    public static string GetTimeStr(long seconds) => InWords(PartsOf(seconds));

    /// <summary>The first two parts that are not zero, whatever <paramref name="shorted"/> says.</summary>
    public static string GetTimeStr(long seconds, bool shorted) => InWords(PartsOf(seconds).Where(IsShown).Take(2));

    /// <summary>The largest part, and the one just below it unless that is zero.</summary>
    public static string GetTimeStrWith2Part(long seconds) => InWords(PartsOf(seconds).SkipWhile(part => !IsShown(part)).Take(2));

    /// <summary>"01:02:05". A day or more gives the days, followed by the clock only when that is asked for.</summary>
    public static string GetTimeStrWith2Noghte(long seconds, bool showDayWithTime)
    {
        var (hasDays, days, hours, minutes, rest) = GetTimeStrJoda(seconds, hasDay: true);
        var clock = $"{hours}:{minutes}:{rest}";
        if (!hasDays)
            return clock;
        return showDayWithTime ? $"{days} {clock}" : days;
    }

    /// <summary>"02:05", for waits of under an hour: the hours are left out. Days stand before it as in every clock.</summary>
    public static string GetTimeStrWith1Noghte(long seconds)
    {
        var time = TimeSpan.FromSeconds(seconds);
        var clock = $"{time.Minutes:D2}:{time.Seconds:D2}";
        return time.Days > 0 ? $"{CountOf(time.Days, "day")} {clock}" : clock;
    }

    /// <summary>The fields of a countdown. Without <paramref name="hasDay"/> the hours include the days.</summary>
    public static (bool HasDays, string Days, string Hours, string Minutes, string Seconds) GetTimeStrJoda(
        long seconds, bool hasDay)
    {
        var time = TimeSpan.FromSeconds(seconds);
        var hours = hasDay ? time.Hours : (long)time.TotalHours;
        return (time.Days > 0, CountOf(time.Days, "day"), $"{hours:D2}", $"{time.Minutes:D2}", $"{time.Seconds:D2}");
    }

    /// <summary>"1:2:03:04", or "2:03:04" under a day.</summary>
    public static string GetStimeStringForTimer(long seconds)
    {
        var time = TimeSpan.FromSeconds(seconds);
        Print(2, time.Days, time.Hours, time.Minutes, time.Seconds);
        var days = time.Days > 0 ? $"{time.Days}:" : "";
        return $"{days}{time.Hours}:{time.Minutes:D2}:{time.Seconds:D2}";
    }

    private static (int Count, string Unit)[] PartsOf(long seconds)
    {
        var time = TimeSpan.FromSeconds(seconds);
        return [(time.Days, "day"), (time.Hours, "hour"), (time.Minutes, "minute"), (time.Seconds, "second")];
    }

    private static bool IsShown((int Count, string Unit) part) => part.Count > 0;

    private static string InWords(IEnumerable<(int Count, string Unit)> parts) =>
        string.Join(MultiLanguage.Get("andWithSpace"), parts.Where(IsShown).Select(part => CountOf(part.Count, part.Unit)));
}

/*
 * Checks the server clock and the texts made from durations. The clock advances with the game's
 * own time, so Wait moves it, and the formatters take a plain number of seconds.
 */
namespace Dave.Client.Tests;

public sealed class ServerClockTests : CoreTest
{
    [Fact]
    public void The_clock_runs_with_the_game()
    {
        var before = Utils.CurrentTimeInmiliseconds;
        Wait(seconds: 3);
        // Three seconds may be off by 50 milliseconds either way, since the game advances in whole
        // steps.
        Assert.InRange(Utils.CurrentTimeInmiliseconds - before, 2950, 3050);
    }

    /// <summary>
    /// 3630 is 1 hour, 0 minutes and 30 seconds: the short form skips the empty minutes, while the
    /// two-part form stops at the hour. 90061 is 1 day, 1 hour, 1 minute and 1 second.
    /// </summary>
    [Theory]
    [InlineData(0, "", "", "00:00:00")]
    [InlineData(330, "5 minutes and 30 seconds", "5 minutes and 30 seconds", "00:05:30")]
    [InlineData(3630, "1 hour and 30 seconds", "1 hour", "01:00:30")]
    [InlineData(90061, "1 day and 1 hour", "1 day and 1 hour", "1 day")]
    public void Durations_are_written_in_words_and_as_clocks(long seconds, string shortened, string twoParts, string clock)
    {
        Assert.Equal(shortened, Utils.GetTimeStr(seconds, shorted: true));
        Assert.Equal(twoParts, Utils.GetTimeStrWith2Part(seconds));
        Assert.Equal(clock, Utils.GetTimeStrWith2Noghte(seconds, showDayWithTime: false));
    }

    // Every clock puts its days before it in the words of the language shown, parted from the digits by a blank.
    [Theory]
    [InlineData(Languages.English, "1 day 01:01:01", "2 days", "1 day 02:05")]
    [InlineData(Languages.Persian, "۱ روز 01:01:01", "۲ روز", "۱ روز 02:05")]
    public void Days_stand_before_the_clock_or_count_as_hours(Languages language, string withClock, string days, string drop)
    {
        MultiLanguage.Setting.ChangeLanguage(language);
        Assert.Equal(withClock, Utils.GetTimeStrWith2Noghte(90061, showDayWithTime: true));
        // 2 days and 3661 seconds give 49 hours, 2 * 24 + 1, because hasDay is false. The days
        // text is filled in all the same.
        Assert.Equal((true, days, "49", "01", "01"), Utils.GetTimeStrJoda(2 * 86400 + 3661, hasDay: false));
        // 90125 is 1 day, 1 hour, 2 minutes and 5 seconds.
        Assert.Equal(drop, Utils.GetTimeStrWith1Noghte(90125)); // a drop timer leaves the hours out
    }
}

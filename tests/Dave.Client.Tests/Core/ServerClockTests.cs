namespace Dave.Client.Tests;

public sealed class ServerClockTests : CoreTest
{
    [Fact]
    public void The_clock_runs_with_the_game()
    {
        var before = Utils.CurrentTimeInmiliseconds;
        Wait(seconds: 3);
        Assert.InRange(Utils.CurrentTimeInmiliseconds - before, 2950, 3050);
    }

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

    [Fact]
    public void Days_stand_before_the_clock_or_count_as_hours()
    {
        Assert.Equal("1 day 01:01:01", Utils.GetTimeStrWith2Noghte(90061, showDayWithTime: true));
        Assert.Equal((true, "1 day", "25", "01", "01"), Utils.GetTimeStrJoda(90061, hasDay: false));
        Assert.Equal("1 Day02:05", Utils.GetTimeStrWith1Noghte(90125)); // a drop timer leaves the hours out
    }
}

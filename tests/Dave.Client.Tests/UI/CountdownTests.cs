/*
 * Runs two countdowns side by side, one that spreads the time over separate labels and one that
 * writes it into a single label, and checks what they show and when they call back. SetBoth starts
 * both with the same time and counts the ends of each on its own, since the two end at different
 * moments. Later tests compare them with the time strings of `Utils` and check the clock's order
 * on the screen.
 */
namespace Dave.Client.Tests;

public sealed class CountdownTests : CoreTest
{
    private readonly Label day = NewLabel(), hour = NewLabel(), minute = NewLabel(), second = NewLabel(), text = NewLabel();
    private readonly TimerWithDay parts;
    private readonly TimerWithDayText line;
    private int partsFinished;
    private int lineFinished;

    public CountdownTests()
    {
        parts = new TimerWithDay(hour, minute, second, day);
        line = new TimerWithDayText(text);
        Scenes.Current.Add(parts, line);
    }

    [Fact]
    public void One_ends_on_showing_one_and_the_other_a_second_after_showing_zero()
    {
        SetBoth(3);
        // Half a second of offset puts every check midway between two ticks. From 3, the labels'
        // timer ends when it shows 01, two seconds in; the text timer shows zero after three
        // seconds and ends after four.
        Wait(0.5f);

        (string, int, string, int)[] expected =
        [
            ("03", 0, "00:00:03", 0), ("02", 0, "00:00:02", 0), ("01", 1, "00:00:01", 0),
            ("01", 1, "00:00:00", 0), ("01", 1, "00:00:00", 1), ("01", 1, "00:00:00", 1),
        ];
        foreach (var state in expected)
        {
            Assert.Equal(state, (second.Text, partsFinished, text.Text, lineFinished));
            Wait(1);
        }
    }

    [Fact]
    public void No_time_finishes_at_once_and_ends_the_count_before()
    {
        SetBoth(5);
        // Zero calls both actions at once and must also drop the count from 5. Were that still
        // running, it would end within the seven seconds below and raise the counts to 2.
        SetBoth(0);
        Assert.Equal((1, 1), (partsFinished, lineFinished));

        Wait(7);
        Assert.Equal((1, 1), (partsFinished, lineFinished));
    }

    [Theory]
    [InlineData(4.5f, "00:00:06")]
    [InlineData(30, "00:00:00")]
    public void Hidden_time_counts_and_only_the_text_timer_keeps_its_action(float hiddenFor, string shown)
    {
        // Of 10 seconds, 4.5 hidden ones leave 6 on show, as four whole seconds are gone; 30
        // hidden ones leave zero. Even then the text timer's action waits until the scene is shown
        // again, and the other timer's action is lost.
        SetBoth(10);
        Scenes.Current.Active = false;
        Wait(hiddenFor);
        Assert.Equal(0, lineFinished);

        Scenes.Current.Active = true;
        Assert.Equal(shown, text.Text);
        // A null stands for a hidden label: once the time has run out unseen, the seconds are no
        // longer shown.
        Assert.Equal(hiddenFor < 10 ? "06" : null, second.Active ? second.Text : null);
        Wait(8);
        Assert.Equal((0, 1), (partsFinished, lineFinished));
    }

    [Fact]
    public void The_days_give_way_to_the_clock()
    {
        SetBoth(24 * 3600);
        Assert.Equal(("1 day", true, false), (day.Text, day.Active, hour.Active));

        // Just over a second takes the time below 24 hours, where the day label gives way to
        // 23:59:59.
        Wait(1.1f);
        Assert.Equal(("23", false, true), (hour.Text, day.Active, hour.Active));
    }

    /// <summary>Every countdown that shows days counts the whole days left, so that all of them agree at any moment.</summary>
    [Theory]
    [InlineData(86399, null)]
    [InlineData(86400, "1 day")]
    [InlineData(86402, "1 day")]
    [InlineData(90061, "1 day")]
    [InlineData(2 * 86400 - 1, "1 day")]
    [InlineData(2 * 86400, "2 days")]
    [InlineData(15 * 86400 - 2, "14 days")]
    public void Every_countdown_counts_the_whole_days_left(long seconds, string? days)
    {
        SetBoth(seconds);

        // The only case without days is 86399, which is why 23:59:59 can stand as the fixed
        // alternative below.
        Assert.Equal((days is not null, days is null), (day.Active, hour.Active));
        Assert.Equal(days ?? "23", days is null ? hour.Text : day.Text);
        Assert.Equal(days ?? "23:59:59", text.Text);
        Assert.Equal(days ?? "23:59:59", Utils.GetTimeStrWith2Noghte(seconds, showDayWithTime: false));
        // Forms that may add the rest of the time after the days are compared by their beginning
        // only.
        Assert.StartsWith(days ?? "23:59:59", Utils.GetTimeStrWith2Noghte(seconds, showDayWithTime: true));
        Assert.StartsWith(days ?? "23 hours", Utils.GetTimeStrWith2Part(seconds));
        Assert.StartsWith(days ?? "23 hours", Utils.GetTimeStr(seconds, shorted: true));
        Assert.StartsWith(days ?? "59:59", Utils.GetTimeStrWith1Noghte(seconds));
    }

    [Theory]
    [InlineData(Languages.English, "01:02:05")]
    [InlineData(Languages.Persian, "۰۱:۰۲:۰۵")]
    public void The_ready_clock_reads_from_left_to_right(Languages language, string shown)
    {
        MultiLanguage.Setting.ChangeLanguage(language);
        var timer = new TimerWithDay(Theme.Caption);
        Scenes.Current.Add(timer);

        // 3725 seconds are 1 hour, 2 minutes and 5 seconds.
        timer.SetTime(3725, null);

        // Sorting by place on the canvas reads the clock as the player sees it, so a row mirrored
        // for Persian would come out as 05:02:01.
        var labels = timer.Node.FindAll<Label>().Where(label => label.IsLive).OrderBy(label => label.Node.CanvasPosition.X);
        Assert.Equal(shown, string.Concat(labels.Select(label => label.Shown)));
    }

    private static Label NewLabel() => new("", new TextStyle(40, Color.White));

    private void SetBoth(long seconds)
    {
        parts.SetTime(seconds, () => partsFinished++);
        line.SetTime(seconds, () => lineFinished++);
    }
}

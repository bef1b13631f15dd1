namespace Dave.Client;

/// <summary>A notification that waits for its time.</summary>
public sealed record ScheduledNotice(int Id, DateTimeOffset FireTime, string Title, string Text, double PeriodMinutes = 0);

/// <summary>Stands in for the system's scheduler: it stores the schedule, and posts what falls due while the game runs.</summary>
public sealed class NotificationHandler : Component
{
    private const string RecordName = "notifications";

    private readonly List<ScheduledNotice> schedule = [.. Stored];
    private bool isChanged;

    /// <summary>The schedule as it was last saved.</summary>
    public static IReadOnlyList<ScheduledNotice> Stored => DeviceRecord.Read<ScheduledNotice[]>(RecordName) ?? [];

    /// <summary>A time that is not in the future schedules nothing.</summary>
    public void AddNotificationSecond(int id, double seconds, string title, string text) =>
        AddPeriodicNotification(id, seconds, periodMinutes: 0, title, text);

    /// <summary>The same, and again after each period until it is cancelled.</summary>
    public void AddPeriodicNotification(int id, double seconds, double periodMinutes, string title, string text)
    {
        if (seconds <= 0)
            return;

        CancelNotificationById(id);
        schedule.Add(new ScheduledNotice(id, Time.WallClock.AddSeconds(seconds), title, text, periodMinutes));
        isChanged = true;
    }

    public void CancelNotificationById(int id) => isChanged |= schedule.RemoveAll(notice => notice.Id == id) > 0;

    public void ClearNotifications() => isChanged |= schedule.RemoveAll(_ => true) > 0;

    public void Save()
    {
        if (isChanged)
            DeviceRecord.Write(RecordName, schedule);

        isChanged = false;
    }

    protected override void Update()
    {
        while (schedule.Find(static notice => notice.FireTime <= Time.WallClock) is { } due)
        {
            Platform.NoticeBoard?.Post(due.Title, due.Text);
            CancelNotificationById(due.Id);
            AddPeriodicNotification(due.Id, due.PeriodMinutes * 60, due.PeriodMinutes, due.Title, due.Text);
        }

        Save();
    }
}

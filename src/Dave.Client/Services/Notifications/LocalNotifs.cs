/*
 * Minimising, suspending and quitting lead to OnLeave, which replaces the schedule if the player's
 * switch and the permission allow it; coming back clears it. The scheduled ids and the permission
 * live in notifData, the notifications in the handler, and Save writes both, so it follows every
 * change to either.
 */
namespace Dave.Client;

/// <summary>Schedules the reminders when the player leaves, and cancels them on return, so that none fires during play.</summary>
public sealed class LocalNotifs : Component
{
    private const string ProductName = "Dave";
    private const string SwitchKey = "localNotif";
    private const float StartUpSeconds = 2f;

    private readonly NotificationHandler handler = new();
    private readonly NotifPersistantData notifData = NotifPersistantData.Load();
    private bool isMinimised;
    private bool isSuspended;

    public LocalNotifs() => this.With(handler);

    public PermissionStatus NotifPermissionState => notifData.PermissionStatus;

    protected override void OnCreate()
    {
        Game.Current.MinimisedChanged += minimised => OnPauseChanged(minimised, isSuspended);
        Game.Current.SuspendedChanged += suspended => OnPauseChanged(isMinimised, suspended);
        Game.Current.Quitting += OnLeave;
        // Clears what an earlier run left scheduled.
        RemoveNotifs();
        Save();
        if (!notifData.Initialized)
            StartRoutine(CorRequestPermission());
    }

    private IEnumerator<Wait> CorRequestPermission()
    {
        // Until the answer arrives the loaded status holds, which is Denied on a first run, so
        // leaving meanwhile schedules nothing.
        yield return Wait.For(NotificationPermission.Request());
        (notifData.PermissionStatus, notifData.Initialized) = (NotificationPermission.Status, true);
        Save();
    }

    private void OnPauseChanged(bool minimised, bool suspended)
    {
        bool wasPaused = isMinimised || isSuspended;
        (isMinimised, isSuspended) = (minimised, suspended);
        // Only a change of the combined state counts: if the game is minimised and then also
        // suspended, it was paused before and still is, so nothing happens. The two fields are
        // updated first, so they stay right even when a change in the first seconds is ignored.
        if (wasPaused == (minimised || suspended) || Time.Now < StartUpSeconds)
            return;

        if (wasPaused)
        {
            RemoveNotifs();
            Save();
        }
        else
        {
            OnLeave();
        }
    }

    private void OnLeave()
    {
        if (Prefs.GetInt(SwitchKey, 1) == 1)
            SetAllNotifs();

        Save();
    }

    private void SetAllNotifs()
    {
        // Quitting can follow minimising, so OnLeave may run twice; clearing first keeps reminders
        // from doubling and restarts the ids at 1.
        RemoveNotifs();
        if (notifData.PermissionStatus != PermissionStatus.Allowed)
            return;

        foreach (var (key, seconds) in Reminders.Take())
        {
            if (Reminders.GetText(key) is not { } text)
                continue;

            // Reminders without a text take no id, so the ids run 1, 2, 3 without gaps.
            int id = notifData.SentNotifIds.Count + 1;
            notifData.SentNotifIds.Add(id);
            handler.AddNotificationSecond(id, seconds, ProductName, text);
        }
    }

    private void RemoveNotifs()
    {
        // All of them: a change of account clears the record of their ids along with the other preferences.
        handler.ClearNotifications();
        notifData.SentNotifIds.Clear();
    }

    private void Save()
    {
        notifData.Save();
        handler.Save();
    }
}

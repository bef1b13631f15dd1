namespace Dave.Client;

/// <summary>The player's answer to the question whether the game may send notifications.</summary>
public enum PermissionStatus
{
    NotRequested,
    Allowed,
    Denied,
    DeniedDontAskAgain,
    RequestPending,
    NotificationsBlockedForApp,
}

/// <summary>Stands in for the system's permission, which is asked for once in each installation.</summary>
public static class NotificationPermission
{
    private const string RecordName = "notification-permission";
    private const float RingInterval = 2f;

    /// <summary>True from the request until the player has answered.</summary>
    public static bool IsPending { get; private set; }

    public static PermissionStatus Status
    {
        get => Platform.Settings.Get<NotificationSettings>().Blocked
            ? PermissionStatus.NotificationsBlockedForApp
            : DeviceRecord.Read<PermissionStatus>(RecordName);
        set => DeviceRecord.Write(RecordName, value);
    }

    /// <summary>A routine that ends when <see cref="Status"/> holds the answer.</summary>
    public static IEnumerator<Wait> Request()
    {
        if (Status != PermissionStatus.NotRequested)
            yield break;

        // The panel's texts come with the login reply.
        IsPending = true;
        yield return Wait.Until(() => Statics.JoinZoneInitialized);
        PermissionPanel.Show(Ui.Title("notifTitle"), RingingBell(), "notifQuestion", "notifReason",
            isAllowed => (Status, IsPending) = (isAllowed ? PermissionStatus.Allowed : PermissionStatus.Denied, false));
        yield return Wait.While(() => IsPending);
    }

    private static Image RingingBell()
    {
        var bell = Ui.Picture("Login/Bell");
        var ring = new Clip("ring", RingInterval) { Loops = true }
            .Rotation(bell, (0, 0), (0.15f, 16), (0.35f, -14), (0.55f, 10), (0.75f, -5), (0.9f, 0));
        return bell.With(new Animator(ring) { PlayOnEnable = ring.Name });
    }
}

/*
 * Sends each notice as one Notify call over its own session bus connection. Post starts a
 * background task and returns at once; NotifyAsync connects, sends the message that Compose writes
 * and waits for the reply. A failure becomes a log line posted to the game.
 */
using Dave.Client;
using Dave.Engine;
using Tmds.DBus.Protocol;

namespace Dave.Desktop;

/// <summary>Shows notices through the freedesktop.org notification service on D-Bus, where the desktop has one.</summary>
internal sealed class DesktopNoticeBoard : INoticeBoard
{
    private const string Service = "org.freedesktop.Notifications";
    private const string ServicePath = "/org/freedesktop/Notifications";
    private const string ThemeIcon = "applications-games";
    private const uint ReplacesNone = 0;
    private const int DefaultExpiry = -1;

    /// <summary>
    /// Applies to the connection and to the call separately, so one notice can wait about six
    /// seconds.
    /// </summary>
    private static readonly TimeSpan ReplyTimeout = TimeSpan.FromSeconds(3);

    public void Post(string title, string text)
    {
        // Read before the task starts, so the failure handler posts to the game that was current
        // when Post was called.
        var game = Game.Current;
        _ = Task.Run(async () =>
        {
            try
            {
                await NotifyAsync(title, text);
            }
            catch (Exception error)
            {
                game.Post(() => Log.Info($"The desktop shows no notices: {error.Message}"));
            }
        });
    }

    // Notices are hours apart, so each has a connection of its own.
    private static async Task NotifyAsync(string title, string text)
    {
        using var bus = new DBusConnection(DBusAddress.Session ?? throw new IOException("There is no session bus."));
        await bus.ConnectAsync().AsTask().WaitAsync(ReplyTimeout);
        await bus.CallMethodAsync(Compose(bus, title, text)).WaitAsync(ReplyTimeout);
    }

    private static MessageBuffer Compose(DBusConnection bus, string title, string text)
    {
        using var writer = bus.GetMessageWriter();
        // The writes below must match this signature in order and type: three strings around an
        // unsigned number, as in "suss", then the body, the array, the dictionary and the integer.
        writer.WriteMethodCallHeader(Service, ServicePath, Service, "Notify", "susssasa{sv}i");
        writer.WriteString(title); // The application's name.
        writer.WriteUInt32(ReplacesNone);
        writer.WriteString(ThemeIcon);
        writer.WriteString(title);
        // The ampersand goes first; otherwise the one that the second replacement adds would be
        // escaped again.
        writer.WriteString(text.Replace("&", "&amp;").Replace("<", "&lt;")); // The body is read as markup.
        writer.WriteArray(Array.Empty<string>()); // Actions.
        writer.WriteDictionary(new Dictionary<string, VariantValue>()); // Hints.
        writer.WriteInt32(DefaultExpiry);
        return writer.CreateMessage();
    }
}

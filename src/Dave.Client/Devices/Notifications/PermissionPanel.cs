/*
 * Asks for leave to send notifications and hands the caller Allowed or Denied after the panel has
 * closed. It stores nothing itself, so keeping the answer is up to the callback.
 */
namespace Dave.Client;

/// <summary>Asks whether the game may send notifications.</summary>
public sealed class PermissionPanel : DevicePanel
{
    private const float RingInterval = 2f;

    private PermissionPanel(Action<PermissionStatus> onAnswer) => Node.Add(Ui.Dialog(Ui.Title("notifTitle"), onClose: null,
        Ui.Showcase(Tone.Blue, 400,
            new Skeleton("Seeds/Seed2", idle: "Happy") { Skin = "orang" }.At(-160, 155).Scaled(1.25f),
            RingingBell().At(150, 0)),
        Ui.Text("notifQuestion", 50).Wrapped().FillWidth(),
        Ui.Paragraph("notifReason"),
        Ui.Row(
            Ui.Button("notifDeny", Tone.Blue, () => Dismiss(() => onAnswer(PermissionStatus.Denied))).Grow(),
            Ui.Button("notifAllow", Tone.Green, () => Dismiss(() => onAnswer(PermissionStatus.Allowed))).Grow()).FillWidth()));

    public static void Show(Action<PermissionStatus> onAnswer) => new PermissionPanel(onAnswer).Present();

    private static Image RingingBell()
    {
        var bell = Ui.Picture("Login/Bell");
        // Each swing is smaller than the last, 16, -14, 10, -5, and the bell is still from 0.9
        // seconds until the loop restarts at 2. Ending on the starting angle of 0 keeps the
        // restart free of a jump.
        var ring = new Clip("ring", RingInterval) { Loops = true }
            .Rotation(bell, (0, 0), (0.15f, 16), (0.35f, -14), (0.55f, 10), (0.75f, -5), (0.9f, 0));
        return bell.With(new Animator(ring) { PlayOnEnable = ring.Name });
    }
}

/*
 * Asks a yes-or-no question in a modal panel and hands the answer to a callback as a bool. The
 * constructor is private, so Show is the way in: it builds a new panel for each question and
 * presents it.
 */
namespace Dave.Client;

/// <summary>Asks whether the game may use something of the device's.</summary>
public sealed class PermissionPanel : DevicePanel
{
    /// <summary>
    /// Both buttons answer from the callback given to Dismiss, so the panel is dismissed before the
    /// caller acts on the answer. The dialog gets no close handler, which leaves it without a third
    /// outcome.
    /// </summary>
    private PermissionPanel(RTLText title, IElement picture, string questionKey, string reasonKey, Action<bool> onAnswer) =>
        Node.Add(Ui.Dialog(title, onClose: null,
            Ui.Showcase(Tone.Blue, 400,
                new Skeleton("Seeds/Seed2", idle: "Happy") { Skin = "orang" }.At(-160, 155).Scaled(1.25f),
                picture.At(150, 0)),
            Ui.Text(questionKey, 50).Wrapped().FillWidth(),
            Ui.Paragraph(reasonKey),
            Ui.Row(
                Ui.Button("notifDeny", Tone.Blue, () => Dismiss(() => onAnswer(false))).Grow(),
                Ui.Button("notifAllow", Tone.Green, () => Dismiss(() => onAnswer(true))).Grow()).FillWidth()));

    /// <param name="onAnswer">Told whether it is allowed.</param>
    public static void Show(RTLText title, IElement picture, string questionKey, string reasonKey, Action<bool> onAnswer) =>
        new PermissionPanel(title, picture, questionKey, reasonKey, onAnswer).Present();
}

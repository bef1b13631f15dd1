/*
 * Puts a yes or no question to the player and passes on the answer, true for allowing, once the
 * form has closed. The form lives inside the parent given to Show and goes with it.
 */
namespace Dave.Client;

/// <summary>Asks whether ads may be personalised. Either answer lets the game go on.</summary>
public sealed class ConsentForm : DevicePanel
{
    /// <summary>
    /// With no close handler on the dialog, the answer comes from the two buttons. Each passes its
    /// callback through Dismiss, so a second press cannot answer twice.
    /// </summary>
    private ConsentForm(Action<bool> onAnswer) => Node.Add(Ui.Dialog(Ui.Title("consentTitle"), onClose: null,
        Ui.Showcase(Tone.Green, 400,
            new Skeleton("Seeds/Seed8", idle: "Idle") { Skin = "violet" }.At(-160, 155).Scaled(1.25f),
            Ui.Picture(Icon.Shield, 280).At(150, 5).Rotated(8).Bobbing()),
        Ui.Text("consentQuestion", 50).Wrapped().FillWidth(),
        Ui.Well(Point(Icon.Video, "consentAds"), Point(Icon.Lock, "consentData")),
        Ui.Row(
            Ui.Button("consentRefuse", Tone.Blue, () => Dismiss(() => onAnswer(false))).Grow(),
            Ui.Button("consentAllow", Tone.Green, () => Dismiss(() => onAnswer(true))).Grow()).FillWidth()));

    public static void Show(IElement parent, Action<bool> onAnswer) => new ConsentForm(onAnswer).Present(parent);

    private static Row Point(Icon icon, string key) =>
        Ui.Row(Ui.Picture(icon, 88), Ui.Label(key, Theme.Paragraph with { Size = 38 }).Leading().Wrapped().Grow()).FillWidth();
}

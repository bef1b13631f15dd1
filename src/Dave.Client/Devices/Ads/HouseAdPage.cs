/*
 * Shows one house ad as a dialog that gives no answer when it closes.
 */
namespace Dave.Client;

/// <summary>Where a click on a native house ad leads.</summary>
public sealed class HouseAdPage : DevicePanel
{
    private HouseAdPage(HouseAd ad) => Node.Add(Ui.Dialog(Ui.Title().Saying(ad.Headline), BackWhileForced,
        Ui.Showcase(ad.Tone, 740, ad.BuildStage().At(0, -20).Scaled(0.95f)),
        Ui.Paragraph(size: 46).Saying(ad.Body),
        Ui.Button("ok", Tone.Green, BackWhileForced).Wide(400)));

    /// <summary>
    /// The initializer runs after DevicePanel's constructor, which turned closing on the backdrop
    /// off, so it is on by the time Present opens the page.
    /// </summary>
    public static void Show(HouseAd ad) => new HouseAdPage(ad) { ClosesOnBackdrop = true }.Present();

    public override void BackWhileForced() => Dismiss();
}

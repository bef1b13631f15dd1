/*
 * Builds the login scene's picture and moves its two bars, but decides nothing about the loading.
 * LoadingSequence drives it: ShowLoading reveals an empty bar, MoveBarTo gives it new goals, and
 * ShowDownload and HideDownload control the second panel, both panels being hidden at first.
 * LoginController calls ClearStage when the narrator is to take over.
 */
namespace Dave.Client;

/// <summary>The login scene's picture: the logo over a meadow, three seeds on a podium, and the bars of the loading.</summary>
public sealed class LoginScreen : Component
{
    /// <summary>
    /// LoadingSequence also waits this long after its last step, so that the bar is seen to fill.
    /// </summary>
    public const float BarStepSeconds = 0.2f;

    private const float LogoSeconds = 0.6f;
    private const float LeaveSeconds = 0.3f;
    private const float CloudSeconds = 14f;

    private readonly ProgressBar imgLoadingBar = Ui.Bar(Tone.Gold, 760, 60);
    private readonly ProgressBar imgDownloadingBar = Ui.Bar(Tone.Blue, 720, 60);
    private readonly RTLText txtDownloadInfo = Ui.Heading(size: 34).Named("DownloadInfo");
    private readonly Image logo = Ui.Logo();
    private readonly Node cast;
    private readonly IElement goLoading;
    private readonly IElement goDownloading;

    public LoginScreen() => this.Fill().Add(
        Ui.Backdrop("Backgrounds/Meadow"),
        Ui.Rays(1900, 0.25f).At(0, -170),
        Cloud(-400, -330, drift: 70),
        Cloud(400, -210, drift: -50).Scaled(0.8f),
        logo.At(0, -600).Bobbing(),
        Ui.Picture("Backgrounds/Podium").At(0, 330).Scaled(1.15f),
        cast = Ui.Layer(
            Seed(6, "violet", -275, 275, 1.35f),
            Seed(1, "green", 285, 275, 1.35f),
            Seed(9, "orang", -10, 320, 1.65f),
            new DiceCube(diceId: 1, value: 6).At(350, 440).Sized(170).Bobbing(10, 1.8f)),
        goLoading = Ui.Column(
                Ui.Heading("loginLoading", 52),
                Ui.Row(imgLoadingBar).Padded(new Insets(22, 20, 22, 32)).With(new Plate(Tone.Night, radius: 52)))
            .Named("Loading").Spaced(8).Pin(Align.Bottom, 0, -130).Hidden(),
        goDownloading = Ui.Panel(Ui.Text("loginDownloading"), imgDownloadingBar.Add(txtDownloadInfo))
            .Named("Downloading").Spaced(14).Pin(Align.Bottom, 0, -340).Hidden());

    /// <summary>How full the loading bar is, from 0 to 1.</summary>
    public float Progress => imgLoadingBar.Value;

    /// <summary>Where the loading bar is heading.</summary>
    public float Goal { get; private set; }

    public void ShowLoading()
    {
        goLoading.Node.Active = true;
        // Completed at once, so a retry starts from an empty bar instead of sliding back from
        // where the last attempt stopped.
        imgLoadingBar.FillTo(Goal = 0, 0).Complete();
    }

    /// <summary>
    /// Goal changes at once and Progress follows: right after MoveBarTo(0.3f), Goal is 0.3 while
    /// the bar is still on its way.
    /// </summary>
    public void MoveBarTo(float fill) => imgLoadingBar.FillTo(Goal = fill, BarStepSeconds);

    public void ShowDownload(long downloadedBytes, long totalBytes)
    {
        goDownloading.Node.Active = true;
        // The cast comes before the division, as whole numbers would give 0 until the end: 2,000
        // of 8,000 bytes gives 0.25. The total must be above 0, which LoadingSequence ensures by
        // showing only downloads larger than MinDlSize.
        imgDownloadingBar.Value = (float)downloadedBytes / totalBytes;
        txtDownloadInfo.Text = $"{Utils.ToMegabytes(downloadedBytes)}/{Utils.ToMegabytes(totalBytes)}";
    }

    public void HideDownload() => goDownloading.Node.Active = false;

    /// <summary>Leaves the podium to the narrator.</summary>
    public void ClearStage()
    {
        // Each part is switched off only when its own fade ends, or the fade would not be seen.
        // The download panel is left out because LoadingSequence has hidden it by now.
        foreach (var part in (IElement[])[logo, cast, goLoading])
            part.FadeTo(0, LeaveSeconds).OnComplete(() => part.Node.Active = false);
    }

    protected override void OnStart() => logo.Scaled(0).ScaleTo(1.1f, LogoSeconds).SetEase(Ease.OutBack);

    /// <summary>
    /// The speed depends on x, which keeps the three idle animations from moving in step: x = -275
    /// gives 0.8625 and x = 285 gives 1.1425.
    /// </summary>
    private static Skeleton Seed(int id, string skin, float x, float y, float scale) =>
        new Skeleton($"Seeds/Seed{id}", idle: "Idle") { Skin = skin, TimeScale = 1 + x / 2000 }.At(x, y).Scaled(scale);

    private static Image Cloud(float x, float y, float drift)
    {
        var cloud = Ui.Picture("Backgrounds/Cloud").At(x, y);
        // Yoyo runs the move back and forth: the cloud at -400 with a drift of 70 reaches -330
        // after 14 seconds, then returns.
        cloud.MoveXTo(x + drift, CloudSeconds).SetEase(Ease.InOutSine).SetLoops(Tween.Forever, LoopMode.Yoyo);
        return cloud;
    }
}

namespace Dave.Client;

/// <summary>Presents a seed in its home, shows off its reactions, and sells it.</summary>
public sealed class SeedBioDialog : SeedPurchaseDialog
{
    private const int MascotId = 1;

    private readonly SeedDemo demo = new();
    private readonly Row testSkin = Ui.Tag(Tone.Red, Ui.Heading("seedMascot", 36)).Named("Mascot");

    public SeedBioDialog()
        : base(modelScale: 1.8f) => Present(Showcase.Add(testSkin.Pin(Align.BottomLeft, 20, -40).Rotated(-6).Mirrored()), demo);

    public static SeedBioDialog Current => InScene<SeedBioDialog>();

    /// <param name="onPurchase">Called once, when the dialog has gone after a purchase.</param>
    public void ShowSeed(int seedId, Action? onPurchase = null)
    {
        OpenDialog();
        testSkin.Active = seedId == MascotId;
        if (testSkin.Active)
            Analytics.Design("MenuNavigation:WuboSkin:Viewed");

        var seed = Seeds.Instance.SeedsData[seedId];
        OfferSeed(seed, onPurchase, ("id", seedId));
        Showcase.Scenery = VelkoSprites.GetSeedSprite(seedId);
        demo.Play(seed);
    }
}

/*
 * Builds the ladder's scene and holds the geometry that places islands and figure on it. Places
 * count from 0, the starting island with the flag, while steps count from 0 at the first reward,
 * so step n lies on place n + 1. The constructor makes the scenery with an empty island group, and
 * CreateItems fills that group when the dialog is created. Y grows downwards from the path's
 * bottom edge, so higher places have more negative values.
 */
namespace Dave.Client;

public sealed partial class VictoryReward
{
    // These agree with Positions, which keep the figure and its next step in view.
    private const float HeaderHeight = 300;
    /// <summary>
    /// With seven steps the last island lies at 400 + 7 * 400 = 3200 above the bottom, which leaves
    /// 470 for the summit.
    /// </summary>
    private const float PathHeight = 3670;
    private const float GroundHeight = 400;
    private const float StepHeight = 400;

    private const float IslandX = 190;
    private const float FigureX = 150;

    private readonly ProgressBar imgProg = Ui.Bar(Tone.Gold, 380, 60);
    private readonly RTLText txtWins = Ui.Heading(size: 38).Named("Medals");
    private readonly RTLText txtTime = Ui.Heading(size: 36).Named("SeasonTime");
    private readonly ModelHolder movingSeed = new();
    private readonly Node figure, islands = Ui.Group().Straddle(Align.Bottom);
    private readonly FirstRewardHint hint = new();
    private readonly ScrollView scrollRect;

    public VictoryReward(VictoryInfo dialogInfo)
    {
        (Opening, Closing) = (DialogEffects.SlideIn, DialogEffects.SlideOut);
        // The seed is shifted by its feet's offset, so the figure's own origin is the point it
        // stands on and can be moved straight to PlaceOf.
        figure = Ui.Group(movingSeed.At(0, -SeedUi.FeetY)).Named("Figure").Straddle(Align.Bottom);

        var clouds = Enumerable.Range(0, 9).Select(i => Ui.Picture("Backgrounds/Cloud").Faded(0.85f).Scaled(1 + i % 3 * 0.2f)
            .Straddle(Align.Bottom, i % 2 == 0 ? 400 : -400, -180 - i * StepHeight).Bobbing(14, 3 + i % 3));
        var summit = Ui.Group(Ui.Rays(760), Ui.Picture(Icon.Cup, 280).Bobbing()).Straddle(Align.Top, -240, 230);
        scrollRect = Ui.Scroll(Ui.Group(clouds).Add(summit, islands, figure).Tall(PathHeight));

        var header = Ui.Column(
            Ui.Title("victoryTitle", 72),
            Ui.Row(
                Ui.Row(Ui.Picture(Icon.Medal, 92), imgProg.Add(txtWins)).Spaced(6),
                Ui.Row(Ui.Picture(Icon.Clock, 68), txtTime.NoWiderThan(360)).Spaced(10)).Spaced(40));
        header.Spaced(28).Padded(new Insets(0, 50, 0, 20)).With(new Plate(Tone.Violet, radius: 56) { Glossy = false });

        this.With(hint).Add(Ui.Layer(
            Ui.Backdrop("BattlePass/Sky"),
            scrollRect.Fill(new Insets(0, HeaderHeight - 20, 0, 0)),
            header.Sized(Screen.Width + 40, HeaderHeight + 40).Pin(Align.Top, 0, -40),
            Ui.IconButton(Icon.Info, Tone.Blue, dialogInfo.OpenDialog).Pin(Align.TopLeft, 24, 24),
            Ui.CloseButton(Back).Pin(Align.TopRight, -24, 24),
            new PassScore().Named("LadderScore").Pin(Align.Bottom, 0, -30).Set(node => node.Touchable = false)));
    }

    /// <summary>1 for an island on the right and -1 for one on the left.</summary>
    private static float SideOf(int place) => place % 2 == 0 ? -1 : 1;

    /// <summary>
    /// Place 0 gives (-190, -400) and place 1 gives (190, -800), so the path zigzags upwards.
    /// </summary>
    private static Vector2 IslandOf(int place) => new(SideOf(place) * IslandX, -GroundHeight - place * StepHeight);

    /// <summary>Where the figure stands once it has claimed so many steps: on the inner half of the island.</summary>
    private static Vector2 PlaceOf(int place) => IslandOf(place) - new Vector2(SideOf(place) * FigureX, 0);

    /// <summary>
    /// Must run before the first OnEnable, which counts the items to find where the figure stands.
    /// </summary>
    private void CreateItems()
    {
        movingSeed.LoadSeed(PlayerDeck.Instance.Seeds[0]);
        islands.Add(Ui.Group(VictoryRewardItem.Island(), Ui.Picture(Icon.Flag, 190).At(-130, -84)).At(IslandOf(0)));
        // Each pass has its own step variable, so every callback reports its own step. The count
        // is capped by MostSteps, as Positions has an entry for places 0 to 7 only.
        foreach (int step in Enumerable.Range(0, Math.Min(MostSteps, BattlePassData.RewardsLength)))
            items.Add(new VictoryRewardItem(step, SideOf(step + 1), () => RewardClaimed(step)).At(IslandOf(step + 1)));
        islands.Add(items);
    }
}

/*
 * Builds the leaderboard page: tabs, the podium on its stage, the list, an ad strip and the
 * player's own coins and cups. The podium and the "empty" note start hidden while the spinner
 * shows, and LoadPage switches them once there is data.
 */
namespace Dave.Client;

public sealed partial class LeaderBoard
{
    /// <summary>
    /// Index 0 holds rank 1, and LoadPage relies on this when it looks for the player of rank index
    /// + 1.
    /// </summary>
    private readonly LeaderBoardItem[] podium = [LeaderBoardItem.Step(1), LeaderBoardItem.Step(2), LeaderBoardItem.Step(3)];
    private readonly LeaderBoardList list = new();
    private readonly Image loadingSpinner = Ui.Spinner(160);
    private readonly RTLText txtCoin, txtCup;
    private readonly Column goNoData;

    public LeaderBoard()
    {
        var tabs = Ui.Row(Enum.GetValues<LeaderBoardPage>().Reverse().Select(page => new LeaderBoardPageButton(page)))
            .Spaced(8).Padded(10).With(new Box(Theme.Trough, cornerRadius: 42));
        // A step is 322 wide and the outer two stand 334 off the middle, which leaves 12 between
        // them. The tallest, 466, fits the stage's 480.
        var stage = Ui.Group(
            Ui.Rays(860, 0.2f).At(0, -60).Faded(0.6f),
            new ParticleSystem(ParticleLooks.Sparkles(960, 380) with { Rate = 4 }) { PlayOnEnable = true },
            podium[1].Pin(Align.Bottom, -334).Hidden(),
            podium[2].Pin(Align.Bottom, 334).Hidden(),
            podium[0].Pin(Align.Bottom).Hidden());
        goNoData = Ui.Column(Ui.Picture(Icon.Podium, 280), Ui.Heading("leaderboardEmpty").Wrapped().Wide(760)).Hidden();

        // The stage's rays shine behind the tabs.
        stage.Depth = 1;
        this.Fill().Add(
            Ui.Column(
                tabs.FillWidth(36),
                stage.FillWidth().Tall(480),
                list.FillWidth().Grow(),
                new UniqueNativeAdSetter(AdIdentifier.LeaderBoard, AdShape.Strip).FillWidth(36))
                .Spaced(12).Padded(new Insets(0, 0, 0, 44)).Fill(),
            Ui.Row(Ui.Pill(Icon.Coin, out txtCoin, 290), Ui.Title("leaderboardTitle", 76).Grow(),
                Ui.Pill(Icon.Cup, out txtCup, 290))
                .Hang(Align.Top, Align.Bottom, 0, -28).FillWidth(36),
            goNoData,
            loadingSpinner);
    }
}

/*
 * Builds the banner's node tree once, in the constructor, and keeps the nodes that Set later fills
 * or switches on and off. The clock and the top players are pinned to the same corner, which works
 * because Set shows the clock only before the tournament is finished and the players only after.
 */
namespace Dave.Client;

public sealed partial class TournamentBanner
{
    private readonly TournamentScenery scenery = new(mascotScale: 1.05f);
    private readonly RTLText txtName = Ui.Title(size: 72).Named("Name");
    private readonly RewardItem firstPrize = new(210);
    private readonly TimerWithDayText timer;
    /// <summary>
    /// Index 0 holds rank 1, and so on; LoadTopPlayersData relies on this when it pairs reply rows
    /// with places.
    /// </summary>
    private readonly TournamentBannerTopPlayer[] topPlayers = [new(1), new(2), new(3)];
    private readonly Box goOngoingGlow = new(Tone.Gold.Light, cornerRadius: 56);
    private readonly Row goIndicator = Ui.Tag(Tone.Red, Ui.Heading("tournamentNew", 42));
    private readonly Node goTimer, goFirstPrize, goTopPlayers;

    public TournamentBanner()
    {
        // The node of the whole pill is kept, so switching it hides the clock picture along with
        // the time.
        goTimer = Ui.TournamentClock(out timer).Node;
        goTopPlayers = Ui.Row(topPlayers).Spaced(18).Named("TopPlayers").Node;
        goFirstPrize = Ui.Group(
            Ui.Picture("Effects/Glow").Sized(340).Pulsing(1.15f, 2),
            firstPrize.Bobbing(8),
            Ui.Tag(Tone.Gold, Ui.Text("tournamentFirstPrize", 32)).At(0, 146));

        this.Sized(1000, 400).OnTap(Clicked).Add(
            goOngoingGlow.Fill(-12).Pulsing(1.012f),
            scenery,
            txtName.Leading().Sized(480, 100).Pin(Align.TopLeft, 40, 16).Mirrored(),
            goTimer.Pin(Align.BottomLeft, 32, -32).Mirrored(),
            goFirstPrize.At(130, -14).Mirrored(),
            goTopPlayers.Pin(Align.BottomLeft, 32, -24).Mirrored(),
            goIndicator.Straddle(Align.TopRight, -76, 10).Mirrored().Rotated(MultiLanguage.Pick(8, -8)).Pulsing(1.1f));
    }
}

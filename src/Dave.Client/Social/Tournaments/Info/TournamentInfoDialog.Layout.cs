/*
 * Builds the dialog from top to bottom: banner, status pills, leaderboard, the player's own row
 * and the controls. The play and retry row, the join button, the claim button and the claimed
 * label are separate children, but SetData and UpdateClaimState activate them under conditions
 * that exclude one another. The code that fills the dialog only switches and updates the fields
 * kept here.
 */
namespace Dave.Client;

public sealed partial class TournamentInfoDialog
{
    private const float ControlsHeight = 150;

    private readonly RTLText txtTitle = Ui.Title();
    private readonly RTLText txtState = Ui.Caption(size: 38);
    private readonly RTLText priceText = Ui.Heading(size: 46).Named("Price");
    /// <summary>
    /// Holds the one banner, which SetData destroys and builds anew for another tournament.
    /// </summary>
    private readonly Column bannerParent = Ui.Column();
    private readonly TournamentLeaderboardDataSource dataSource = new();
    /// <summary>
    /// Stands outside the leaderboard's data source, so the player's place stays in view however
    /// far the list is scrolled.
    /// </summary>
    private readonly TournamentLBItemSetter playerItem = new(isOwnRow: true);
    private readonly FingerUi fingerUi = new();
    private readonly TimerWithDayText timer;
    private readonly KitButton joinBtn, claimBtn;
    private readonly Row goTimer, goState, goBooster, ongoingObjs, claimedLabel;

    public TournamentInfoDialog()
    {
        var play = new KitButton(
            Tone.Green, StartMatchMaking, Ui.Heading("tournamentPlay", 60), Ui.Picture(Icon.Coin, 64), priceText)
            .Named("PlayTournament").Tall(ControlsHeight).Grow().Add(fingerUi.Straddle(Align.Centre, -40, 40));
        // Shares its handler with the join button; JoinButton tells a retry from a first entry by
        // whether the player has an entry.
        var retry = Ui.Button("TournamentRetryBtn", Tone.Blue, JoinButton, Icon.Heart, size: 44).Sized(280, ControlsHeight);

        // The assignments inside this expression set readonly fields, so they have to stay in the
        // constructor. BoosterCard can be used here because property initialisers have already
        // run.
        Node.Add(Ui.Dialog(txtTitle, onClose: Back,
            bannerParent.FillWidth(),
            Ui.Row(
                goTimer = Ui.TournamentClock(out timer),
                goState = Ui.DarkPill(Ui.Picture(Icon.Calendar, 56), txtState).Tall(72),
                goBooster = Ui.DarkPill(new BoosterToggle(72))).FillWidth(8),
            dataSource.FillWidth().Grow(),
            playerItem.FillWidth(14),
            ongoingObjs = Ui.Row(BoosterCard, retry, play).FillWidth(14),
            joinBtn = Ui.Button("TournamentJoinBtn", Tone.Green, JoinButton, Icon.Ticket, size: 60).Sized(560, ControlsHeight),
            claimBtn = Ui.Button("TournamentWinBtnClaim", Tone.Gold, ClaimButton, Icon.Gift).Sized(600, ControlsHeight)
                .Pulsing(1.04f),
            claimedLabel = Ui.Tag(Tone.Violet, Ui.Heading("tournamentClaimed")).Add(Ui.Picture(Icon.Tick, 64)).Tall(96))
            .Sized(1020, 1790).At(0, 30).Spaced(18).Padded(new Insets(30, 84, 30, 52)));
    }

    /// <summary>For the <see cref="BoosterManager"/> to fill.</summary>
    public PackSetter BoosterCard { get; } = new BoosterMenuCard().Hidden();
}

/*
 * Assembles one board's card and keeps the widgets that Refresh later switches, recolours or fills
 * in. Everything that depends on the player is built here once, for locked and unlocked, with and
 * without a pass, and only shown or hidden afterwards. The constructor's order matters: the
 * picture is sized before it is shown, and the ribbon can be looked up only once the dialog has
 * taken in the title.
 */
namespace Dave.Client;

public sealed partial class BoardSelectorItem
{
    private const int BoardWithBats = 3;
    private const float PictureWidth = 840;
    private const float PictureHeight = 490;

    private readonly BoardData board;
    private readonly BoardMiniMap miniMap = new(170);
    private readonly BoardSelectorMapIconFloat flag;
    private readonly EnableDisabledEffect glitter;
    private readonly Plate ribbon;
    private readonly KitButton twoPlayersButton, fourPlayersButton, selectButton, unlockButton;
    private readonly RTLText entranceCoinText, cupValueText, rewardCoinText, rewardMedalText, txtInfo, txtShardReqInfo;
    private readonly RTLText shardProgress = Ui.Heading(size: 38);
    private readonly ProgressBar progressBar = Ui.Bar(Tone.Blue, 700, 60);
    private readonly Row progressBarContainer;
    private readonly Image shardProgressIndicator = Ui.Picture("Effects/Glow").Sized(190).Tinted(Tone.Gold.Main).Pulsing(1.25f);
    private readonly Image vipTicket = Ui.Picture(Icon.Pass, 150).Rotated(-12);
    private readonly Image tick = Ui.Picture(Icon.Tick, 72);
    private readonly Node padlock = Ui.Layer(new Box(Theme.Shade).Fill().Faded(0.55f), Ui.Picture(Icon.Lock, 190).Bobbing());
    private readonly Node fancyOverlay = Ui.Rays(1200, 0.2f).Faded(0.45f);

    public BoardSelectorItem(BoardData board)
    {
        this.board = board;
        var sparkles = new ParticleSystem(ParticleLooks.Sparkles(PictureWidth, PictureHeight)) { PlayOnEnable = true };
        // The size is set before Show, which scales the illustration from the frame's size at that
        // moment.
        var picture = new BoardPicture().Sized(PictureWidth, PictureHeight);
        picture.Show(board.Id);
        var bats = board.Id == BoardWithBats ? new Board3Select(BatMenu.Flock(700, 300)) : null;
        // These go into the window and are cropped with the illustration; the ticket below is
        // added to the picture itself, so it can stick out over the corner.
        picture.Window.Add(fancyOverlay, bats, padlock, sparkles);
        picture.Add(miniMap.Pin(Align.BottomLeft, 20, -20).Mirrored(), vipTicket.Straddle(Align.TopRight, -60, 50).Mirrored());

        var title = Ui.Title().Saying(board.Title);
        twoPlayersButton = GameModeButton.Build(GameModeByCount.TwoPlayer, () => SelectGameMode(twoPlayers: true));
        fourPlayersButton = GameModeButton.Build(GameModeByCount.FourPlayer, () => SelectGameMode(twoPlayers: false));
        selectButton = Ui.Button("boardSelectorEnterButton", Tone.Green, OnSelectClicked, size: 58)
            .Named("Select").Sized(600, 140).Add(tick);
        unlockButton = Ui.Button("boardUnlock", Tone.Gold, () => MenuManager.Instance.OpenBundlePopup(), Icon.Pass)
            .Sized(700, 140);
        progressBarContainer = Ui.Row(
            Ui.Group(shardProgressIndicator, Ui.Picture(Icon.Shard, 92)).Sized(92, 68),
            progressBar.Add(shardProgress.Named("Shards"))).Spaced(12);

        // The two paragraphs share a height of 112 and the two big buttons one of 140. UpdateState
        // shows one of each pair, so the card keeps its layout when the board is unlocked.
        var card = Ui.Dialog(title, onClose: null,
            picture,
            txtInfo = Ui.Paragraph(size: 38).Saying(board.Info).Tall(112),
            txtShardReqInfo = Ui.Paragraph(size: 38)
                .Saying(MultiLanguage.Get("boardShardRequirement", ("bs", board.BoardShardRequirement))).Tall(112),
            progressBarContainer,
            Ui.Row(twoPlayersButton.Grow(), fourPlayersButton.Grow()).FillWidth(),
            Ui.Row(
                StakeTile.Build("stakeEntry", Icon.Coin, out entranceCoinText),
                StakeTile.Build("stakePrize", Icon.Coin, out rewardCoinText)).Spaced(16).FillWidth(),
            Ui.Row(
                StakeTile.Build("stakeCups", Icon.Cup, out cupValueText),
                StakeTile.Build("stakeMedals", Icon.Medal, out rewardMedalText)).Spaced(16).FillWidth(),
            selectButton,
            unlockButton).Spaced(16).Padded(new Insets(40, 76, 40, 52));

        // An empty group that only marks where the flag rests on the button. The flag itself is a
        // child of the whole card, because it has to travel between this point and the map.
        var flagRest = Ui.Group().Straddle(Align.Left, 84, -10).Mirrored();
        selectButton.Add(flagRest);
        ribbon = title.Node.FindInParents<Plate>() ?? throw new InvalidOperationException("A card's title lies on a ribbon.");
        flag = new BoardSelectorMapIconFloat(flagRest, miniMap);
        // The sparkles start hidden and are switched on by the glitter after its delay; with
        // PlayOnEnable they play each time that happens.
        glitter = new EnableDisabledEffect(sparkles.Hidden());
        this.Named($"Board{board.Id}").With(glitter).Add(card.At(0, 24), flag);
    }
}

namespace Dave.Client;

public sealed partial class Home
{
    private const float ControlsWidth = 860;
    private const float PrizeSize = 80;
    private const float SideButtonsTop = 360;

    private readonly MenuManager menu;
    private readonly PartyMode partyModePage;
    private readonly BoardInfo boardInfo;
    private readonly BoardMiniMap miniMap = new(150);
    private readonly RTLText txtBoardName = Ui.Heading(size: 44);
    private readonly RTLText txtWinCup, txtRewardCoin, txtRewardMedal;
    private readonly RTLText txtLoosCup = Ui.Text(size: 34).Colored(Tone.Red.Main);
    private readonly HomeSideButton goLoginRewards, goDailyReward;

    public Home(MenuManager menu, PartyMode partyModePage, BoardInfo boardInfo)
    {
        (this.menu, this.partyModePage, this.boardInfo) = (menu, partyModePage, boardInfo);

        // Between the top bar and the side buttons.
        PassBar = new PassScore().Named("PassBar").Sized(400, 120).Pin(Align.Top, 160, 196).Mirrored();

        var leftButtons = SideButtons(Align.TopLeft,
            BoardsButton = new HomeSideButton("homeBoards", Tone.Green, Ui.Picture(Icon.Map, 104), menu.OpenBoardSelectorDialog),
            new PlinkoMenuTimer(MenuManager.OpenPlinkoMiniGame),
            BoosterSlot);
        var offers = new MenuOfferList().Pin(Align.Top, 0, SideButtonsTop + 60);

        var rightButtons = SideButtons(Align.TopRight,
            new HomeSideButton("homePass", Tone.Violet, Ui.Picture(Icon.Pass, 104), menu.OpenPassPopup),
            goLoginRewards = DailyButtons.Gifts(menu.OpenLoginRewardDialog),
            goDailyReward = DailyButtons.Dice(menu.OpenDailyReward));

        var settings = Ui.IconButton(Icon.Settings, Tone.Night, menu.BtnSetting).Pin(Align.TopRight, -48, 200).Mirrored();

        var prizes = Ui.Row(
            Ui.Stat(Icon.Coin, out txtRewardCoin, PrizeSize).Spaced(8),
            Ui.Stat(Icon.Cup, out txtWinCup, PrizeSize).Spaced(8).Add(txtLoosCup),
            Ui.Stat(Icon.Medal, out txtRewardMedal, PrizeSize).Spaced(8));

        PlayButton = Ui.Button("homePlay", Tone.Green, BtnOnlineMathMaking, size: 88).Tall(160).Grow();
        var glitter = new ParticleSystem(ParticleLooks.Sparkles(520, 130) with { Rate = 2.5f }) { PlayOnEnable = true };
        var controls = Ui.Column(
            BoardSummary(prizes),
            Ui.Row(
                new GameModeButton(GameModeByCount.TwoPlayer, Btn2Player).Grow(),
                new GameModeButton(GameModeByCount.FourPlayer, Btn4Player).Grow()).FillWidth(),
            Ui.Row(
                PlayButton.Add(glitter.Pin(Align.Centre)),
                Ui.Button("homeParty", Tone.Blue, () => OpenPlayMenu(joiningTournament: false), size: 54).Sized(260, 160))
                .FillWidth());

        this.Fill().Add(
            new HomeScenery(),
            Deck.At(0, -130),
            menu.ScoreStar.Pin(Align.Top, -290, 196).Mirrored(),
            PassBar,
            settings,
            leftButtons,
            rightButtons,
            offers,
            controls.Spaced(30).Wide(ControlsWidth).Pin(Align.Bottom, 0, -DownMenu.Height - 66));

        DeckBuilder = new DeckBuilder(Deck);
        DeckBuilder.Slides(Deck, byY: -470);
        DeckBuilder.Slides(menu.ScoreStar, byY: -400);
        DeckBuilder.Slides(PassBar, byY: -400);
        DeckBuilder.Slides(controls, byY: 1000);
        DeckBuilder.Shrinks(settings, leftButtons, rightButtons, offers);
    }

    public PlayerDeckInHome Deck { get; } = new();

    /// <summary>The menu places it, over its bars.</summary>
    public DeckBuilder DeckBuilder { get; }

    /// <summary>Where the medals of a match fly to.</summary>
    public PassScore PassBar { get; }

    /// <summary>Where the shards of a match fly to.</summary>
    public HomeSideButton BoardsButton { get; }

    /// <summary>Holds the booster's button, if there is a booster to buy.</summary>
    public Node BoosterSlot { get; } = Ui.Column().Named("BoosterSlot").Node;

    public KitButton PlayButton { get; }

    private static Column SideButtons(Vector2 corner, params IEnumerable<IElement> buttons) =>
        Ui.Column(buttons).Spaced(48).Pin(corner, corner == Align.TopLeft ? 28 : -28, SideButtonsTop).Mirrored();

    private Plate BoardSummary(Row prizes) => Ui.Card(Tone.Cream,
            miniMap.Named("Boards").Pin(Align.Left, 22, -7).Mirrored().OnTap(menu.OpenBoardSelectorDialog),
            prizes.Spaced(26).Fill(new Insets(180, 46, 16, 24)).Mirrored(),
            Ui.Ribbon(txtBoardName, Tone.Blue).Named("BoardName").Padded(new Insets(48, 6, 48, 20)).Straddle(Align.Top, 0, -4)
                .OnTap(menu.OpenBoardSelectorDialog),
            Ui.IconButton(Icon.Info, Tone.Blue, BtnShowBoardInfo, 80).Straddle(Align.TopRight, -26, 4).Mirrored())
        .Do(card => (card.Glossy, card.Radius) = (false, 40)).Named("BoardSummary").FillWidth().Tall(204);
}

/*
 * Builds the home page's tree in the constructor: scenery, podium, score bars, side buttons,
 * offers, and the column of controls at the bottom. The texts and reward buttons kept in fields
 * here are filled, shown and hidden later by SetMenuData and SetLoginRewardsButtonState. Last of
 * all, the parts that make way for the deck builder are registered with it, each with its own
 * movement.
 */
namespace Dave.Client;

public sealed partial class Home
{
    private const float ControlsWidth = 860;
    private const float PrizeSize = 80;
    private const float Margin = 28;
    private const float BarsTop = 186;
    private const float SideButtonsTop = 356;

    // A second press while the search opens would be a second search.
    private const float PlayRestSeconds = 0.6f;

    private readonly MenuManager menu;
    private readonly PartyMode partyModePage;
    private readonly BoardInfo boardInfo;
    private readonly BoardMiniMap miniMap = new(HomeSideButton.Side);
    private readonly RTLText txtBoardName = Ui.Heading(size: 44);
    private readonly RTLText txtWinCup, txtRewardCoin, txtRewardMedal;
    /// <summary>
    /// Made here and not through an out parameter like its neighbours, because it sits in a tag
    /// inside the cup's stat and has no stat of its own.
    /// </summary>
    private readonly RTLText txtLoosCup = Ui.Heading(size: 30);
    private readonly HomeSideButton goLoginRewards, goDailyReward;

    /// <summary>
    /// The fields are set first because BoardSummary takes its tap handlers from the menu field.
    /// The menu must have its ScoreStar ready by now, since the page places it and registers it
    /// with the deck builder.
    /// </summary>
    public Home(MenuManager menu, PartyMode partyModePage, BoardInfo boardInfo)
    {
        (this.menu, this.partyModePage, this.boardInfo) = (menu, partyModePage, boardInfo);

        // The two reward buttons are kept as they are passed in, so that
        // SetLoginRewardsButtonState can hide either without touching the rest of the column.
        var leftButtons = SideButtons(Align.TopLeft,
            new PlinkoMenuTimer(MenuManager.OpenPlinkoMiniGame),
            goDailyReward = DailyButtons.Dice(menu.OpenDailyReward),
            goLoginRewards = DailyButtons.Gifts(menu.OpenLoginRewardDialog));
        var rightButtons = SideButtons(Align.TopRight,
            new HomeSideButton("homePass", Tone.Violet, Ui.Picture(Icon.Pass, HomeSideButton.IconSize), menu.OpenBundlePopup),
            BoosterSlot);
        // Half a side button below the top of the side columns: 356 + 136 / 2 = 424.
        var offers = new MenuOfferList().Pin(Align.Top, 0, SideButtonsTop + HomeSideButton.Side / 2);

        var prizes = Ui.Row(
            Ui.Stat(Icon.Coin, out txtRewardCoin, PrizeSize).Spaced(8),
            // The loss stands on a plate of its own, lest it read as one figure with the win.
            Ui.Stat(Icon.Cup, out txtWinCup, PrizeSize).Spaced(8).Add(Ui.Tag(Tone.Red, txtLoosCup).Named("CupLoss")),
            Ui.Stat(Icon.Medal, out txtRewardMedal, PrizeSize).Spaced(8));

        PlayButton = Ui.Button("homePlay", Tone.Green, BtnOnlineMathMaking, size: 88).Tall(160).Grow();
        // Set only if the button's node carries a UIButton; without one, nothing here holds back a
        // second press.
        PlayButton.Node.GetComponent<UIButton>()?.DisableButtonInterval = PlayRestSeconds;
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

        // The scenery goes in first, to lie behind the rest. The controls are pinned from the
        // bottom by the height of DownMenu plus 66 units, so they follow if that height changes.
        this.Fill().Add(
            new HomeScenery(),
            Deck.At(0, -120),
            menu.ScoreStar.Pin(Align.TopLeft, Margin, BarsTop).Mirrored(),
            PassBar.Pin(Align.TopRight, -Margin, BarsTop).Mirrored(),
            leftButtons,
            rightButtons,
            offers,
            controls.Spaced(30).Wide(ControlsWidth).Pin(Align.Bottom, 0, -DownMenu.Height - 66));

        // Comes last, because the builder is given the finished columns and offers as well as the
        // podium.
        DeckBuilder = new DeckBuilder(Deck);
        // Negative distances lead up and positive ones down: the podium and both bars leave over
        // the top, the controls by the bottom.
        DeckBuilder.Slides(Deck, byY: -470);
        DeckBuilder.Slides(menu.ScoreStar, byY: -400);
        DeckBuilder.Slides(PassBar, byY: -400);
        DeckBuilder.Slides(controls, byY: 1000);
        DeckBuilder.Shrinks(leftButtons, rightButtons, offers);
    }

    /// <summary>
    /// Initialised before the constructor's body runs, as PassBar is, so both exist when the page
    /// is laid out.
    /// </summary>
    public PlayerDeckInHome Deck { get; } = new();

    /// <summary>The menu places it, over its bars.</summary>
    public DeckBuilder DeckBuilder { get; }

    /// <summary>Where the medals of a match fly to.</summary>
    public PassScore PassBar { get; } = new PassScore().Named("PassBar");

    /// <summary>Where the shards of a match fly to.</summary>
    public IElement BoardsButton => miniMap;

    /// <summary>Holds the booster's button, if there is a booster to buy.</summary>
    public Node BoosterSlot { get; } = Ui.Column().Named("BoosterSlot").Node;

    public KitButton PlayButton { get; }

    /// <summary>
    /// The corner decides the sign of the side margin: TopLeft gives 28, any other value -28. The
    /// vertical offset is the same for both, so this suits the two top corners only.
    /// </summary>
    private static Column SideButtons(Vector2 corner, params IEnumerable<IElement> buttons) =>
        Ui.Column(buttons).Spaced(48).Pin(corner, corner == Align.TopLeft ? Margin : -Margin, SideButtonsTop).Mirrored();

    /// <summary>
    /// The map and the name ribbon both open the board selector, while the info button opens
    /// BoardInfo. The prizes' inset of 180 keeps them clear of the map, which starts at 30 and is
    /// made with a side of 136, so it ends near 166. Change these numbers together. Map and prizes
    /// are both mirrored, so that they stay apart in either reading direction.
    /// </summary>
    private Plate BoardSummary(Row prizes) => Ui.Card(Tone.Cream,
            miniMap.Named("homeBoards").Pin(Align.Left, 30, -18).Mirrored().OnTap(menu.OpenBoardSelectorDialog)
                .Add(HomeSideButton.CaptionOf("homeBoards").At(0, 6)),
            prizes.Spaced(26).Fill(new Insets(180, 46, 16, 24)).Mirrored(),
            Ui.Ribbon(txtBoardName, Tone.Blue).Named("BoardName").Padded(new Insets(48, 6, 48, 20)).Straddle(Align.Top, 0, -4)
                .OnTap(menu.OpenBoardSelectorDialog),
            Ui.IconButton(Icon.Info, Tone.Blue, BtnShowBoardInfo, 80).Straddle(Align.TopRight, -26, 4).Mirrored())
        .Do(card => (card.Glossy, card.Radius) = (false, 40)).Named("BoardSummary").FillWidth().Tall(204);
}

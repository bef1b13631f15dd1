/*
 * Builds the menu's whole node tree in the constructor. It creates the top bar first, then the
 * parts that take pieces of it, then the pages, the tabs and their badges, and last it stacks
 * everything in layers. The dialogs and overlays held in fields are created by field initializers
 * before the constructor body runs, so it can hand them out freely. The pages dictionary stays in
 * use afterwards, when a page change picks the node to show.
 */
namespace Dave.Client;

public sealed partial class MenuManager
{
    private readonly TopMenu topMenu;
    private readonly Home goHome;
    /// <summary>
    /// Holds the root of each page. A page change hides them all and then shows the one under the
    /// requested key, so a value without an entry here leaves no page visible.
    /// </summary>
    private readonly Dictionary<MenuPages, IElement> pages;

    private readonly PartyMode partyMode = new();
    private readonly NewSetting newSetting = new();
    private readonly BoardInfo boardInfo = new();
    private readonly BoardSelector boardSelector = new();
    private readonly GetMarketScore getMarketScore = new();
    private readonly WaitingForOtherPlayersDialog waitingForOtherPlayersDialog = new();

    public MenuManager()
    {
        // The order matters: ScoreStar takes the avatar of the top bar, and the profile's editors
        // take ScoreStar. Swapping these lines would pass null.
        topMenu = new TopMenu(BtnSetting);
        ScoreStar = new ScoreStar(topMenu.Avatar, starReward);
        profile = new Profile(new ProfileEditors(avatarDialog, bioDialog, changeName, ScoreStar));
        topMenu.Avatar.OnTap(profile.SetSelfData);
        // Home gets the same partyMode and boardInfo instances that join the dialog layer below,
        // so what it opens is what is in the tree.
        goHome = new Home(this, partyMode, boardInfo);
        pages = new()
        {
            [MenuPages.Home] = goHome,
            [MenuPages.Shop] = Page(new Shop()),
            [MenuPages.Friends] = Page(new FriendsPage(invitePanel)),
            [MenuPages.Bests] = Page(new LeaderBoard()),
            [MenuPages.Events] = Page(new Events()),
        };

        var tabs = new DownMenu();
        var indicators = new MenuIndicators();
        // The dots belong to the tabs, so the tabs must exist before the indicators and the friend
        // request badge can be tied to them.
        indicators.AddNewIndicator(Indicator.FreeCoin, tabs[MenuPages.Shop].Dot);
        indicators.AddNewIndicator(Indicator.Events, tabs[MenuPages.Events].Dot);
        goHome.NewRequestBadge = tabs[MenuPages.Friends].Dot;

        // The leaderboard has a header of its own.
        var barPlaces = new PageToPosDict();
        // The bar keeps its own position on other pages, where the offset is 0. On Bests its y
        // drops by twice its height, which clears it from the place of that page's header.
        foreach (var page in pages.Keys)
            barPlaces[page] = topMenu.Node.Position - new Vector2(0, page == MenuPages.Bests ? 2 * TopMenu.Height : 0);
        topMenu.With(new ChangePositionPerPage(barPlaces));

        // The bar and the tabs slide in opposite directions, by -300 and 320, to make room for the
        // deck builder.
        goHome.DeckBuilder.Slides(topMenu, byY: -300);
        goHome.DeckBuilder.Slides(tabs, byY: 320);

        var dialogs = Ui.Layer(
            partyMode,
            newSetting,
            new CustomizationPage(),
            new PackPopupDialog(),
            new FirstTimePurchasePopUp(),
            new ItemSwapDialog(),
            new SeedBioDialog(),
            new SeedSwapDialog(),
            new ShopSeedPopUp(),
            new ShopDicePopUp(),
            new ShopItemPopUp(),
            boardInfo,
            boardSelector,
            goLoginReward,
            dailyReward,
            starReward,
            new RewardPage(),
            getMarketScore,
            waitingForOtherPlayersDialog);

        // Comes after the bar, ScoreStar and Home, because their nodes are the targets to which
        // the rewards fly.
        rewardParticles = new MenuRewardParticles(topMenu, ScoreStar, medalBar: goHome.PassBar, boards: goHome.BoardsButton);

        var boosters = new BoosterManager(goHome.BoosterSlot) { boosterInTournamentInfo = tournamentInfo.BoosterCard };

        // From back to front.
        this.Fill().With(indicators, boosters).Add(
            Ui.Layer(pages.Values).Named("Pages"),
            SafeAreaManager.Frame(topMenu),
            tabs,
            goHome.DeckBuilder,
            firstWinShield,
            dialogs.Add(SocialDialogs).Named("Dialogs").Add(CreatePassDialogs()).Add(CreateCompetitionDialogs()),
            highlighter,
            zirna.Hidden(),
            new Market(),
            rewardParticles,
            MatchMake);
    }

    /// <summary>A page on the shared backdrop. Its content lies between the top bar and the tabs.</summary>
    private static Node Page(params IEnumerable<IElement> content) =>
        Ui.Layer(new MenuBackdrop(), Ui.Layer(content).Fill(new Insets(0, TopMenu.Height, 0, DownMenu.Height)))
            .Named("Page").Hidden();
}

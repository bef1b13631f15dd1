namespace Dave.Client;

public sealed partial class MenuManager
{
    private readonly TopMenu topMenu = new();
    private readonly Home goHome;
    private readonly Dictionary<MenuPages, IElement> pages;

    private readonly PartyMode partyMode = new();
    private readonly NewSetting newSetting = new();
    private readonly BoardInfo boardInfo = new();
    private readonly BoardSelector boardSelector = new();
    private readonly GetMarketScore getMarketScore = new();
    private readonly WaitingForOtherPlayersDialog waitingForOtherPlayersDialog = new();

    public MenuManager()
    {
        ScoreStar = new ScoreStar(topMenu.Avatar, starReward);
        profile = new Profile(new ProfileEditors(avatarDialog, bioDialog, changeName, ScoreStar));
        topMenu.Avatar.OnTap(profile.SetSelfData);
        goHome = new Home(this, partyMode, boardInfo);
        pages = new()
        {
            [MenuPages.Home] = goHome,
            [MenuPages.Shop] = Page(new Shop()),
            [MenuPages.Friends] = Page(new FriendsPage(invitePanel)),
            [MenuPages.Bests] = Page(),
            [MenuPages.Events] = Page(),
        };

        var tabs = new DownMenu();
        var indicators = new MenuIndicators();
        indicators.AddNewIndicator(Indicator.FreeCoin, tabs[MenuPages.Shop].Dot);
        indicators.AddNewIndicator(Indicator.Events, tabs[MenuPages.Events].Dot);
        goHome.NewRequestBadge = tabs[MenuPages.Friends].Dot;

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

        rewardParticles = new MenuRewardParticles(topMenu, ScoreStar, medalBar: goHome.PassBar, boards: goHome.BoardsButton);

        // From back to front.
        this.Fill().With(indicators, new BoosterManager(goHome.BoosterSlot)).Add(
            Ui.Layer(pages.Values).Named("Pages"),
            topMenu,
            tabs,
            goHome.DeckBuilder,
            dialogs.Add(SocialDialogs).Named("Dialogs").Add(CreatePassDialogs()),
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

namespace Dave.Client;

/// <summary>What lies over the board during a match: the seats' panels, the balances, the settings and the rules.</summary>
public sealed class HUD : Component
{
    /// <summary>
    /// The middle of the strip along the bottom edge: chat on its left, stickers on its right, the timer between.
    /// </summary>
    public const float BottomBarY = 878;

    private const float AdY = 562;
    private const float TopBarY = -880;
    private const float TournamentInfoY = -590;

    private readonly HudTournamentInfo[] infos;

    private readonly PlayerOptions playerOptions = new();
    private readonly Profile profile = new();
    private readonly GameChatPanel chatPanel;
    private readonly ChatDialog chatDialog;

    public HUD(SettingInGame settings)
    {
        Settings = settings;
        var ad = new InGameAd();
        Shelf = new TurnShelf(beneath: ad.Node);
        infos = [TournamentInfoAt(-265), TournamentInfoAt(265)];
        RulesButton = Rules.Toggle.At(335, TopBarY);
        var chat = new Chat(Seats);
        chatDialog = chat.Dialog;
        Social.Add(chat, Voice = new VoiceChatManager(Seats), chatPanel = new GameChatPanel(chat));
        this.Fill().With(new TwoPlayerHudLayoutFix(Seats, TurnBanner, ad)).Add(
            new InGameCoinUpdater().Pin(Align.TopLeft, 24, 38),
            ad.At(0, AdY),
            Ui.Group(Seats).Named("PlayersData"),
            Ui.Group(infos),
            TurnBanner.At(0, BottomBarY).Hidden(),
            ReRoll = new ReRoll(ReRollButton),
            Social,
            Rules,
            RulesButton,
            settings.At(462, TopBarY),
            Ui.Layer(chat.Dialog, playerOptions, profile).Named("Dialogs"),
            Ui.Layer(
                StepsAside(profile, Icon.Person, Tone.Orange, "PlayerOptionsProfile").Named("ProfileStrip"),
                StepsAside(TournamentPopup, Icon.Cup, Tone.Violet, "matchTournamentScore").Named("TournamentStrip")));
    }

    public static HUD? Instance { get; private set; }

    /// <summary>The panels of seats 1 to 4, each beside its holder. Those of empty seats stay hidden.</summary>
    public IReadOnlyList<Player> Seats { get; } =
        [.. BoardTools.Seats.Select(seat => new Player(seat).At(SeatPosition(seat)).Hidden())];

    public SettingInGame Settings { get; }

    /// <summary>The scene places it, among its overlays.</summary>
    public TournamentInGameInfoPopup TournamentPopup { get; } = new();

    public InfoDialog Rules { get; } = new();

    public KitButton RulesButton { get; }

    /// <summary>Says whose turn it is: offline, and wherever two players leave it room.</summary>
    public PlayerTurnPart TurnBanner { get; } = new();

    public ReRollTosButton ReRollButton { get; } = new();

    public ReRoll ReRoll { get; }

    /// <summary>
    /// Covers the screen and holds the chat's buttons, bubbles and panels; hidden in matches without other players.
    /// </summary>
    public Node Social { get; } = Ui.Layer().Named("Social");

    public VoiceChatManager Voice { get; }

    /// <summary>The strip below the board, which shows one folded panel at a time.</summary>
    public TurnShelf Shelf { get; }

    /// <summary>Whether the local player is on turn in an online match.</summary>
    public bool IsOwnTurn { get; private set; }

    public static Sprite GetEmptyStar() => Content.Sprite("Match/StarEmpty");

    public static Sprite GetFullStar() => Ui.SpriteOf(Icon.Star);

    /// <summary>Seats 1 and 2 share the first panel, and seats 3 and 4 the second.</summary>
    public HudTournamentInfo GetHudTournamentInfo(byte seat) => infos[seat > 2 ? 1 : 0];

    public void ShowPlayerOptions(Player player)
    {
        if (!Statics.IsOnlineGame || player.isLocalPlayer)
            return;

        playerOptions.SetData(player);
        playerOptions.OpenDialog();
    }

    public void ShowProfile(Player player)
    {
        if (player.Id != 0 && !Statics.IsOfflineGame)
            profile.SetPlayerData(player.Id, fromMenu: false, LookOf(player));
    }

    /// <summary>Whether the player's written messages are hidden.</summary>
    public bool IsMuted(Player player) => chatPanel.IsMuted(player.Index - 1);

    /// <summary>Hides the player's written messages, or shows them again.</summary>
    public void MutePlayer(Player player) => chatPanel.ToggleMute(player.Index - 1);

    /// <summary>Closes the rules or the text chat, as the back key should; false when neither is open.</summary>
    public bool CloseFrontPanel()
    {
        if (Rules.IsShowing)
            Rules.Hide();
        else if (chatPanel.IsPanelOpen)
            chatPanel.TogglePanelOpen();
        else
            return false;
        return true;
    }

    protected override void OnCreate()
    {
        Instance = this;
        GameActions.ChangeTurnAction += OnChangeTurn;
    }

    // Hidden at the end of the match, its dialogs must not stay in the stack and take the back key.
    protected override void OnDisable()
    {
        foreach (var dialog in Node.FindAll<Dialog>().Where(dialog => !dialog.IsDestroyed))
            dialog.Close();
    }

    protected override void OnDestroy()
    {
        Instance = null;
        GameActions.ChangeTurnAction -= OnChangeTurn;
    }

    /// <summary>
    /// What the player opened would cover the board, and a turn that runs out behind it costs a life: as the player's turn
    /// begins, every panel stays open but folds into the strip below the board or steps aside (see <see cref="TurnRoom"/>).
    /// What the player asks for during the turn shows at once, folded where it can be. When the turn passes nothing unfolds
    /// or comes back by itself, since the player may be aiming at it: the player unfolds or closes it. A match at one table
    /// waits for its players, so there what they open stays where it is.
    /// </summary>
    private void OnChangeTurn(byte seat, byte turnTime)
    {
        IsOwnTurn = BaseGameManager.Instance is OnlineGameManager online && online.CanLocalyPlay(seat);
        chatPanel.StepAside(IsOwnTurn);
        Settings.StepAside(IsOwnTurn);
        if (!IsOwnTurn)
            return;

        Rules.StepAside();
        foreach (var dialog in new Dialog[] { chatDialog, playerOptions, profile, TournamentPopup }.Where(dialog => dialog.IsUp))
            dialog.StepAside(true);
    }

    /// <summary>While the dialog stands aside, a strip on the shelf names it, to bring it back or to close it.</summary>
    private static Node StepsAside(Dialog dialog, Icon icon, Tone tone, string key)
    {
        var strip = TurnRoom.Reminder(icon, tone, Ui.Heading(key, 40), () => dialog.StepAside(false), dialog.Close);
        dialog.AsideChanged += aside => TurnShelf.Put(strip, aside);
        dialog.ClosingBegan += () => TurnShelf.Put(strip, shown: false);
        return strip;
    }

    /// <summary>What the seat wears, which a server that no longer knows the bot shows in its profile.</summary>
    private static BotLook LookOf(Player player) => new(
        player.PlayerName, player.Level, player.AvatarId, player.AvatarBorderId, player.DiceId, [.. player.SeedIds.Select(id => (int)id)]);

    private static Vector2 SeatPosition(byte seat) => new(seat is 1 or 4 ? -268 : 268, seat is 1 or 2 ? -728 : 704);

    private HudTournamentInfo TournamentInfoAt(float x) =>
        new HudTournamentInfo(() => TournamentPopup.ShowPopup(Seats)).At(x, TournamentInfoY);
}

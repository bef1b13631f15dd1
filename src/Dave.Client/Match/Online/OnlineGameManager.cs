namespace Dave.Client;

/// <summary>Runs a match that the server decides: it asks for rolls and moves, and shows what it is told.</summary>
public partial class OnlineGameManager(GameScene scene) : BaseGameManager(scene)
{
    private const float GameNotFoundSeconds = 5;

    private readonly MatchNotice goReconnecting = MatchNotice.Reconnecting();
    private readonly MatchNotice goForceFinish = MatchNotice.ForceFinish();
    private readonly MatchNotice goGameNotFound = MatchNotice.GameNotFound();

    /// <summary>The local player's seat in the current online match.</summary>
    public static byte PlayerIndex { get; private set; }

    /// <summary>The next match is a party's, and costs nothing.</summary>
    public static bool isFriendly { get; set; }

    /// <summary>The match's stakes are in the balances already, as they are after any login.</summary>
    public static bool hasJoinedGame { get; set; } = true;

    /// <summary>The player won the last online match; the menu's fly-in clears it.</summary>
    public static bool HasWon { get; set; }

    /// <summary>Whether the system's suspension ends the connection. It is off while an advert is on screen.</summary>
    public static bool CheckToDisconnectFrequently { get; set; } = true;

    /// <summary>The match has been resumed during a bot's turn, and waits for the next one.</summary>
    public static bool Reconnecting => Instance is OnlineGameManager { goReconnecting.Active: true };

    /// <summary>The local player's panel; null until the game data has come.</summary>
    public Player? LocalSeat => PlayersData.GetValueOrDefault(PlayerIndex);

    protected static GameModeByCount LastGameMode => (GameModeByCount)Prefs.GetInt(Home.LastGameModeKey);

    public override byte GetLocalPlayerIndex() => PlayerIndex;

    public override bool CanLocalyPlay(byte playerIndex) => playerIndex == PlayerIndex;

    public Player GetPlayer(byte playerIndex) => PlayersData[playerIndex];

    protected override void OnCreate()
    {
        base.OnCreate();
        TurnTimer.UnPauseTimer();
        GlobalHudTimer.UnPauseTimer();
        var timer = new GlobalHudTimer().At(0, HUD.BottomBarY);
        Scene.Hud.Add(timer);
        timer.Node.SiblingIndex = 0;
        Scene.Board.View.Foreground.Add(new ReRollButtonPositioner(Scene.Hud.ReRoll));
        Scene.Overlays.Add(goReconnecting, new HealthCard(this), goForceFinish, goGameNotFound);

        SfsManager.OnExtensionResponseAction += OnExtensionResponse;
        SfsManager.OnConnectionLostAction += AskToReconnect;
        GameActions.OnDiceRerollButtonAction += SendRerollRequest;
        Game.Current.SuspendedChanged += OnSuspendedChanged;
    }

    protected override void OnStart()
    {
        base.OnStart();
        Send(CMD.GetGameData, new SfsObject(), OnGameDataReply);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        SfsManager.OnExtensionResponseAction -= OnExtensionResponse;
        SfsManager.OnConnectionLostAction -= AskToReconnect;
        GameActions.OnDiceRerollButtonAction -= SendRerollRequest;
        Game.Current.SuspendedChanged -= OnSuspendedChanged;
    }

    /// <summary>Takes the stakes, once. It runs when the game data comes, and again when the server starts the match.</summary>
    protected virtual void StartGame()
    {
        if (hasJoinedGame)
            return;

        hasJoinedGame = true;
        if (!isFriendly)
        {
            int boardId = GameManagerSelector.BoardIndex + 1;
            int cups = Boards.GetCup(boardId, LastGameMode, win: false);
            PlayerData.ChangeCup(cups, instantUpdate: true);
            PlayerData.DailyCup += cups;
            PlayerData.WeeklyCup += cups;
            int entry = Boards.GetEntryCoin(boardId, LastGameMode);
            PlayerData.ChangeCoin(ItemType.coin, -entry, updateTopMenu: true, instantUpdate: true);
        }

        MatchAnalytics.Started(LastGameMode);
    }

    private void OnGameDataReply(OperationCode code, SfsObject reply)
    {
        if (code == OperationCode.OperationDone)
        {
            Join(reply.GetObject("gameData"));
        }
        else if (code is OperationCode.GameNotFound or OperationCode.GameIsFinished)
        {
            Scene.Hud.Active = false;
            goGameNotFound.Active = true;

            // A question to leave, asked while the reply was on its way, would go to the menu without that login.
            foreach (var question in DialogManager.Instance.PopupGroups[PopupGroup.Default])
                question.ClosePopup();

            // The match has ended without the player, and only a new login tells what it cost and paid.
            After(GameNotFoundSeconds, DialogManager.Instance.OpenLoginSceneWithDelay);
        }
        else
        {
            Report(code, "getting game data", "GetGameDataError");
        }
    }

    /// <summary>Builds a new match and resumes a running one alike.</summary>
    private void Join(SfsObject gameData)
    {
        Prefs.SetInt(PlayerData.SelectedBoardKey, PlayerData.LastSelectedBoard - 1);
        if ((GameModeByCount)gameData.GetByte("gameMode") == GameModeByCount.Tutorial)
            Prefs.SetInt(Home.LastGameModeKey, (int)GameModeByCount.Tutorial);
        StartGame();

        var rows = gameData.GetArray("players");
        PlayerIndex = rows.First(row => row.GetInt("id") == SfsManager.MyId).GetByte("index");
        if (rows.Any(row => row.GetInt("starCount") > 1))
            RequestAdForEndGame();
        CreateData(gameData);

        if (CurrentTurn == 0)
            return;
        if (GetPlayer(CurrentTurn).IsBot)
            goReconnecting.Active = true;
        else
            ChangeTurn(CurrentTurn, 0, SecondsLeftOfTurn());
    }

    private byte SecondsLeftOfTurn() =>
        (byte)Math.Clamp(GameValues.TurnTime + Utils.SecondsUntil(ChangeTurnTime), 0, GameValues.TurnTime);
}

namespace Dave.Client;

/// <summary>What every kind of match shares: the seats, the board, whose turn it is, the music and the way out.</summary>
public abstract class BaseGameManager(GameScene scene) : Component
{
    private const string MusicFolder = "Assets/_Sounds/Music/";
    private const int TournamentSeats = 2;

    private readonly SfxReferencePack sfxReferences = SfxReferencePack.Load("Match");
    private readonly Dictionary<byte, Player> playersData = [];
    private readonly Queue<(byte Seat, byte TurnTime)> dueTurns = [];

    public static BaseGameManager? Instance { get; private set; }

    public GameScene Scene => scene;

    public Board Board => scene.Board;

    /// <summary>The seats that take part.</summary>
    public IReadOnlyDictionary<byte, Player> PlayersData => playersData;

    public byte CurrentTurn { get; protected set; }

    /// <summary>When the turn of the match data began, in milliseconds.</summary>
    public long ChangeTurnTime { get; private set; }

    public bool Finished { get; protected set; }

    public bool TournamentGame { get; private set; }

    public GameState CurrentGameState { get; protected set; }

    /// <summary>Whether the seat on turn is played at this device.</summary>
    public bool LocalPlayer => CanLocalyPlay(CurrentTurn);

    protected virtual string MusicAddress
    {
        get
        {
            string ofBoard = $"{MusicFolder}Board{GameManagerSelector.BoardIndex + 1}";
            return ClipSource.Exists(ofBoard) ? ofBoard : $"{MusicFolder}GamePlay.mp3.asset";
        }
    }

    /// <summary>The question before any way of leaving a match.</summary>
    public static void AskToExit(Action onYes) => DialogManager.Instance.ShowYesNoPopup(
        MultiLanguage.Get("exitConfirm"), onYes, title: MultiLanguage.Get("exit"),
        yesBtn: MultiLanguage.Get("yes"), noBtn: MultiLanguage.Get("no"));

    /// <summary>The dice has been tapped while the player may roll.</summary>
    public abstract void TosRequest();

    /// <summary>A movable seed has been tapped while the player may move.</summary>
    public abstract void MoveRequest(byte seedId);

    /// <summary>Whether a seat is played at this device.</summary>
    public abstract bool CanLocalyPlay(byte playerIndex);

    /// <summary>The signed-in player's seat; 0 in a match that is played on the device alone.</summary>
    public virtual byte GetLocalPlayerIndex() => 0;

    /// <summary>Gives a seat the turn. Several changes may be waiting at once.</summary>
    /// <param name="timeToChangeTurn">Milliseconds until then.</param>
    /// <param name="turnTime">The seconds that the seat then has.</param>
    public virtual void ChangeTurn(byte currentTurn, int timeToChangeTurn, byte turnTime)
    {
        if (timeToChangeTurn > 0)
        {
            After(timeToChangeTurn / 1000f, () => BeginTurn(currentTurn, turnTime));
            return;
        }

        dueTurns.Enqueue((currentTurn, turnTime));
        After(0, BeginDueTurns);
    }

    /// <summary>Tells the server that the player leaves, and goes to the menu on its reply.</summary>
    public virtual void LeaveMatch()
    {
        // On a slow line the player may well ask twice.
        if (!SfsManager.CanSendRequest(CMD.ExitGame))
            return;

        SfsManager.SendExtensionRequest(CMD.ExitGame, new SfsObject(), _ =>
        {
            UpdatesOnExit();
            DialogManager.Instance.OpenScene(SceneNames.Menu);
        });
    }

    /// <summary>The end is in sight: a match that offers an advert after it should load that now.</summary>
    public virtual void RequestAdForEndGame()
    {
    }

    public byte GetPlayerDiceId(byte playerIndex) => playersData.GetValueOrDefault(playerIndex)?.DiceId ?? MatchModels.DefaultId;

    /// <summary>Fills the seats and the board from the match data.</summary>
    protected void CreateData(SfsObject gameData)
    {
        CurrentTurn = gameData.GetByte("currentTurn");
        ChangeTurnTime = gameData.GetLong("changeTurnTime");

        var rows = gameData.GetArray("players");
        TournamentGame = rows.Count <= TournamentSeats && rows.Any(row => row.GetInt("tournamentId") >= 1);
        playersData.Clear();
        foreach (var panel in scene.Hud.Seats)
            panel.Active = false;
        foreach (var row in rows)
        {
            var panel = scene.Hud.Seats[row.GetByte("index") - 1];
            panel.Active = true;
            panel.SetData(row);
            playersData[panel.Index] = panel;
        }

        Board.SetData(BoardState.Read(gameData));
        GameActions.SetGameDataAction.Raise(gameData);
    }

    /// <summary>Makes the changes of turn that wait only for the next frame.</summary>
    protected void BeginDueTurns()
    {
        while (dueTurns.TryDequeue(out var turn))
            BeginTurn(turn.Seat, turn.TurnTime);
    }

    /// <summary>The back key, with no dialog open.</summary>
    protected virtual void OnExit() => AskToExit(() => DialogManager.Instance.OpenScene(SceneNames.Menu));

    /// <summary>What leaving costs the player, once the server knows of it.</summary>
    protected virtual void UpdatesOnExit()
    {
    }

    protected override void OnCreate()
    {
        Instance = this;
        DialogManager.OnBackWithNoDialog += OnBack;
        Statics.PlayerWasInGame = true;
    }

    protected override void OnStart()
    {
        ClipSource.Load(MusicAddress).PlayClip("GameMusic");
        sfxReferences.Play("gameStart");
        DialogManager.Instance.ClearStack();
        DialogManager.Instance.CloseWaiting();
    }

    protected override void OnDestroy()
    {
        DialogManager.OnBackWithNoDialog -= OnBack;
        Instance = null;
    }

    private void BeginTurn(byte currentTurn, byte turnTime)
    {
        CurrentTurn = currentTurn;
        GameActions.ChangeTurnAction.Raise(currentTurn, turnTime);
        CurrentGameState = LocalPlayer ? GameState.WaitTos : GameState.PlayerTurn;
        sfxReferences.Play(LocalPlayer ? "yourTurn" : "changeTurn");
        if (LocalPlayer)
            scene.Hud.ReRollButton.canReroll = false;
    }

    private void OnBack()
    {
        if (!scene.Hud.Active || !scene.Hud.CloseFrontPanel())
            OnExit();
    }
}

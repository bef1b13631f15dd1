namespace Dave.Client;

/// <summary>The play menu's Online page: the boards on a carousel, and the stakes of the one in the middle.</summary>
public sealed partial class OnlineContent : Component
{
    private int currentBoardId;
    private GameModeByCount currentGameMode;

    /// <summary>Null until the page has been shown in this visit to the menu.</summary>
    public static OnlineContent? Instance { get; private set; }

    public bool boardHasVoiceChat { get; private set; }

    public void UpdateBoardData(GameModeByCount mode) => UpdateBoardData(mode, currentBoardId);

    public void UpdateBoardData(int boardId) => UpdateBoardData(currentGameMode, boardId);

    public void UpdateBoardData(GameModeByCount mode, int boardId)
    {
        (currentGameMode, currentBoardId) = (mode, boardId);
        bool isUnlocked = Boards.IsUnlocked(boardId);
        goPlaybtn.Active = goEntry.Active = isUnlocked;
        goUnlockbtn.Active = goShardPart.Active = !isUnlocked;

        txtEntry.Saying(Boards.GetEntryCoin(boardId, mode));
        txtShards.Saying(Numbers.OutOf(PlayerData.BoardShard, Boards.GetRequiredShard(boardId), "/"));
        shardBar.Value = (float)PlayerData.BoardShard / Boards.GetRequiredShard(boardId);

        txtCoin.Saying(Boards.GetPrizeCoin(boardId, mode));
        txtCup.Saying(Boards.GetCup(boardId, mode, win: true));
        txtStar.Saying(Boards.GetStars(boardId, mode));
        txtShard.Saying(Boards.GetBoardShard(boardId, mode));

        boardHasVoiceChat = Boards.Instance.BoardsData[boardId].HasVoiceChat;
        voiceChat.Active = Statics.PlayerCanVoiceChat;
        voiceChat.EnableVoiceChat(boardHasVoiceChat);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnEnable()
    {
        btn4Player.Button.Interactable = !PartyMode.JoiningTournament;
        goTournamentIndicator.Active = PartyMode.JoiningTournament;
        Home.OnChangeModeAction += UpdateBoardData;
        PlayerBattlePassInfo.OnUpdatePass += OnUpdatePass;
        UpdateBoardData(Home.StoredMode, PlayerData.LastSelectedBoard);
    }

    protected override void OnDisable()
    {
        Home.OnChangeModeAction -= UpdateBoardData;
        PlayerBattlePassInfo.OnUpdatePass -= OnUpdatePass;
    }

    protected override void OnDestroy() => Instance = null;

    // The pass may have been bought for the very board that is showing.
    private void OnUpdatePass()
    {
        carousel.RefreshLocks();
        OnMapSelected(currentBoardId);
    }

    /// <summary>A locked board is shown, but does not become the selected one.</summary>
    private void OnMapSelected(int boardId)
    {
        if (Boards.IsUnlocked(boardId))
            PlayerData.UpdateSelectedBoard(boardId);
        UpdateBoardData(boardId);
    }
}

/*
 * Redraws the card from the shared board choice, the pass, the shard count and the mode picked on
 * this card. Refresh runs the four update steps; the selector calls it, and so does a change of
 * the selected board. Picking a mode needs only the last step, as lock, ribbon and progress don't
 * depend on it.
 */
namespace Dave.Client;

/// <summary>One board's card: its stakes, the player's way towards it, and the button that chooses it.</summary>
public sealed partial class BoardSelectorItem : Component
{
    /// <summary>
    /// Kept per card, so switching one board to four players leaves the other cards as they are.
    /// </summary>
    private GameModeByCount selectedGameMode;

    public bool IsLocked => !Boards.IsUnlocked(board.Id);

    /// <summary>
    /// A board that is chosen but locked does not count as selected, so it gets no tick and no
    /// glitter.
    /// </summary>
    public bool IsSelected => !IsLocked && BoardChoice.Chosen == board.Id;

    /// <summary>
    /// Redraws nothing here: the card listens to Boards.onSelectedBoardChanged instead, through
    /// which the card that loses the choice is updated too.
    /// </summary>
    public void OnSelectClicked() => BoardChoice.Choose(board.Id);

    public void SelectGameMode(bool twoPlayers)
    {
        selectedGameMode = twoPlayers ? GameModeByCount.TwoPlayer : GameModeByCount.FourPlayer;
        UpdateGameModeData();
    }

    public void Refresh()
    {
        UpdateState();
        UpdateVipLayout();
        UpdateProgress();
        UpdateGameModeData();
    }

    protected override void OnCreate() => Boards.onSelectedBoardChanged += Refresh;

    protected override void OnDestroy() => Boards.onSelectedBoardChanged -= Refresh;

    private void UpdateState()
    {
        selectButton.Active = !IsLocked;
        unlockButton.Active = txtShardReqInfo.Active = padlock.Active = IsLocked;
        txtInfo.Active = !IsLocked;
        selectButton.Caption.SetKey(IsSelected ? "boardSelectorSelectedButton" : "boardSelectorEnterButton");
        tick.Active = IsSelected;
        flag.Active = !IsLocked;
        // Show ignores a repeated value, so refreshing for another reason does not restart the
        // flag's flight.
        flag.Show(onCard: IsSelected);
        if (IsSelected)
            glitter.EnableDisabledVFX();
        else
            glitter.Disable();
    }

    private void UpdateVipLayout()
    {
        bool isVip = PlayerData.HasPass;
        vipTicket.Active = fancyOverlay.Active = isVip;
        ribbon.Tone = isVip ? Tone.Gold : Tone.Violet;
        selectButton.Tone = (IsSelected, isVip) switch
        {
            (true, true) => Tone.Violet,
            (true, false) => Tone.Blue,
            (false, true) => Tone.Gold,
            (false, false) => Tone.Green,
        };
    }

    // The bar covers only the stretch from the board before this one.
    private void UpdateProgress()
    {
        // Board 1 has no board before it to measure from, and with a pass the bar is hidden on all
        // cards.
        progressBarContainer.Active = board.Id > 1 && !PlayerData.HasPass;
        if (!progressBarContainer.Active)
            return;

        int shards = PlayerData.BoardShard;
        var (previous, required) = (Boards.GetRequiredShard(board.Id - 1), board.BoardShardRequirement);
        shardProgress.Saying(Numbers.OutOf(shards, required, "/"));
        // With 100 shards needed for the previous board and 300 for this one, 150 shards give 50 /
        // 200, a quarter of the bar; from 300 on it stays full.
        progressBar.Value = shards >= required ? 1 : (float)(shards - previous) / (required - previous);
        // Glows only on the stretch the player is in: 100 to 299 in that example.
        shardProgressIndicator.Active = previous <= shards && shards < required;
    }

    private void UpdateGameModeData()
    {
        var stakes = BoardSelectorItemModeInfo.Of(board, selectedGameMode, PlayerData.HasPass);
        twoPlayersButton.Tone = GameModeButton.ToneOf(selectedGameMode == GameModeByCount.TwoPlayer);
        fourPlayersButton.Tone = GameModeButton.ToneOf(selectedGameMode == GameModeByCount.FourPlayer);
        miniMap.Show(board.Id, selectedGameMode);
        entranceCoinText.Saying(stakes.GameEntranceCoinRequirement);
        cupValueText.Saying(Numbers.OutOf(stakes.GameWinRewardCups, stakes.GameLosePenaltyCups, "/"));
        rewardCoinText.Saying(stakes.GameWinRewardCoins);
        rewardMedalText.Saying(stakes.GameWinRewardMedals);
    }
}

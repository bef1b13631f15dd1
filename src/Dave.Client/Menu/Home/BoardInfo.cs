/*
 * Builds its picture, texts and two rows of stake tiles once, in the constructor, and keeps the
 * texts that the tiles hand back through out parameters. SetDataAndOpen then fills them for one
 * board and mode before it opens the dialog, so a reused dialog does not show the board before.
 */
namespace Dave.Client;

/// <summary>Tells what a board is, and what a match on it costs and pays.</summary>
public sealed class BoardInfo : Dialog
{
    private readonly BoardPicture picture = new();
    private readonly RTLText txtTitle, txtInfo, txtWinCup, txtLoseCup, txtWinCoin, txtWinMedal, txtEntryCoin;

    public BoardInfo() => Node.Add(
        Ui.Dialog(txtTitle = Ui.Title(), onClose: Back,
            picture.Sized(824, 440),
            txtInfo = Ui.Paragraph(),
            Ui.Row(
                StakeTile.Build("stakePrize", Icon.Coin, out txtWinCoin),
                StakeTile.Build("stakeWin", Icon.Cup, out txtWinCup),
                StakeTile.Build("stakeMedals", Icon.Medal, out txtWinMedal)).Spaced(16).FillWidth(),
            Ui.Row(
                StakeTile.Build("stakeEntry", Icon.Coin, out txtEntryCoin),
                StakeTile.Build("stakeLoss", Icon.Cup, out txtLoseCup)).Spaced(16).FillWidth()).Spaced(20));

    /// <summary>The entry shown is the one without the pass, also to its holders.</summary>
    public void SetDataAndOpen(int boardId, GameModeByCount currentMode)
    {
        // The id must be a key of BoardsData.
        var board = Boards.Instance.BoardsData[boardId];
        // The home page passes the player's real pass state to the same call, so a pass holder may
        // see other figures there.
        var stakes = BoardSelectorItemModeInfo.Of(board, currentMode, hasPass: false);
        picture.Show(boardId);
        txtTitle.Text = board.Title;
        txtInfo.Text = board.Info;
        txtWinCup.Saying(Numbers.Signed(stakes.GameWinRewardCups));
        txtWinCoin.Saying(stakes.GameWinRewardCoins);
        txtWinMedal.Saying(stakes.GameWinRewardMedals);
        txtLoseCup.Saying(stakes.GameLosePenaltyCups).Colored(Tone.Red.Main);
        // The requirement is negated to read as a cost: 500 goes in as -500. The cup penalty above
        // goes in as it comes.
        txtEntryCoin.Saying(-stakes.GameEntranceCoinRequirement).Colored(Tone.Red.Main);
        OpenDialog();
    }
}

namespace Dave.Client;

/// <summary>What a ranked match has brought the local player, read from its end data.</summary>
public sealed class MatchRewards(SfsObject data, SfsObject ownRow, bool won)
{
    public GameModeByCount GameMode { get; } = (GameModeByCount)data.GetByte("gameMode");

    public int Coins { get; } = won ? data.GetInt("winCoin") : 0;

    public int Cups { get; } = won ? data.GetInt("winCup") : 0;

    public int Medals { get; } = won ? data.GetInt("medalCount") : 0;

    public int Stars => ownRow.GetInt("star");

    public int Shards => Boards.GetBoardShard(ownRow.GetInt("boardId"), GameMode);

    /// <summary>Adds them to the player's state. Coins, cups and stars show only when the menu counts them up.</summary>
    public void Credit()
    {
        PlayerData.AddStarCount(Stars, instantUpdate: false);
        PlayerData.AddReward(ItemType.boardshard, Shards);
        if (!won)
            return;

        PlayerData.ChangeCoin(ItemType.coin, Coins, updateTopMenu: false, instantUpdate: false);
        PlayerData.ChangeCup(ownRow.GetInt("winnerCup") - PlayerData.Cup, instantUpdate: false);
        PlayerData.DailyCup = ownRow.GetInt("winnerDailyCup");
        PlayerData.WeeklyCup = ownRow.GetInt("winnerWeeklyCup");
        PlayerData.AddWin((GameModeByCount)ownRow.GetByte("gameMode"), ownRow.GetInt("medalCount"));
    }
}

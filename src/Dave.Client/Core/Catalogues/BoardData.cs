/*
 * Turns one server row into the fixed figures of a board. Boards builds these records and picks
 * the 4 or the 2 variant by game mode. In the row, most four-player figures have a key without a
 * suffix, so "entryCoin" fills EntryCoin4 while "entryCoin2" fills EntryCoin2.
 */
namespace Dave.Client;

/// <summary>One board with its stakes. A name that ends in 2 or 4 holds for matches of that many players.</summary>
public sealed class BoardData(SfsObject row)
{
    public int Id { get; } = row.GetInt("id");
    public string Title { get; } = MultiLanguage.Get($"boardName{row.GetInt("id")}");
    public string Info { get; } = MultiLanguage.Get($"boardInfo{row.GetInt("id")}");
    public int EntryCoin4 { get; } = row.GetInt("entryCoin");
    public int EntryCoinPass4 { get; } = row.GetInt("entryCoinPass");
    public int EntryCoin2 { get; } = row.GetInt("entryCoin2");
    public int EntryCoinPass2 { get; } = row.GetInt("entryCoinPass2");
    public int RewardCoin4 { get; } = row.GetInt("rewardCoin");
    public int RewardCoin2 { get; } = row.GetInt("rewardCoin2");
    public int WinCup4 { get; } = row.GetInt("winCup");
    public int WinCup2 { get; } = row.GetInt("winCup2");
    public int LooseCup4 { get; } = row.GetInt("looseCup"); // negative: it is added to the cups
    public int LooseCup2 { get; } = row.GetInt("looseCup2");
    public int Medal4 { get; } = row.GetInt("medal4");
    public int Medal2 { get; } = row.GetInt("medal2");
    public int CupRequirement { get; } = row.GetInt("cupRequirement");
    public int WinBoardShard2 { get; } = row.GetInt("shard2");
    public int WinBoardShard4 { get; } = row.GetInt("shard");
    public int BoardShardRequirement { get; } = row.GetInt("shardRequirement");
    /// <summary>
    /// Needs both the board's flag and the player's permission. It is evaluated once, so a later
    /// change of PlayerCanVoiceChat shows only after the catalogue is rebuilt.
    /// </summary>
    public bool HasVoiceChat { get; } = row.GetFlag("voiceChat") && Statics.PlayerCanVoiceChat;
}

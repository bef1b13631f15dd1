namespace Dave.Server;

/// <summary>The boards, in the order in which shards unlock them.</summary>
public sealed record BoardTables(BoardRow[] Boards);

/// <summary>A board's stakes. Names that end in 2 are for two players, the others for four; loss cups are negative.</summary>
public sealed record BoardRow(
    int Id, int ShardRequirement, int CupRequirement, bool VoiceChat,
    int EntryCoin, int EntryCoinPass, int RewardCoin, int WinCup, int LooseCup, int Medal4, int Shard,
    int EntryCoin2, int EntryCoinPass2, int RewardCoin2, int WinCup2, int LooseCup2, int Medal2, int Shard2);

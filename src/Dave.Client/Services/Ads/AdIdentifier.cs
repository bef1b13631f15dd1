namespace Dave.Client;

/// <summary>The places at which ads are shown.</summary>
public enum AdIdentifier
{
    LeaderBoard,
    Shop,
    EndGame,
    Plinko,
    FreeCoin,
    InGame,
    Tournament,
}

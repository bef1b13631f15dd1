namespace Dave.Server;

/// <summary>What anybody may see of a player, a resident or a bot.</summary>
public sealed record PublicProfile(Contender Look, int Stars, int Cups, int MaxCups, Tally TwoPlayer, Tally FourPlayer, int[] Bio)
{
    public int Id => Look.Id;

    public string Name => Look.Name;

    public PlayerCard Card => new(Id, Name, Cups, Look.Level, Look.AvatarId, Look.RingId, Look.HasPass);
}

/// <summary>The matches of one mode.</summary>
public readonly record struct Tally(int Games, int Wins);

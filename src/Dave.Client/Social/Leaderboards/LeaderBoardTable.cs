namespace Dave.Client;

/// <summary>A line of a cup leaderboard. Without a player, it is the "..." that stands for the ranks before its own.</summary>
public sealed record LeaderBoardLine(int Rank, PlayerCard? Player);

/// <summary>One tab's share of the server's reply, with its three slices merged.</summary>
public sealed class LeaderBoardTable
{
    public LeaderBoardTable(SfsObject reply, LeaderBoardPage page)
    {
        var keys = LeaderBoardKeys.Of(page);
        PlayerRank = reply.GetInt(keys.PlayerRank);
        var rows = new[] { keys.Top, keys.Middle, keys.Bottom }.SelectMany(reply.GetArray);
        int previous = 0;
        foreach (var row in rows.DistinctBy(RankOf).OrderBy(RankOf))
        {
            int rank = RankOf(row);
            if (previous + 1 < rank)
                List.Add(new LeaderBoardLine(rank, Player: null));
            (rank <= RankBadge.PodiumPlaces ? Podium : List).Add(new LeaderBoardLine(rank, PlayerCard.Read(row)));
            previous = rank;
        }
    }

    /// <summary>0 or less for a player without cups.</summary>
    public int PlayerRank { get; }

    public List<LeaderBoardLine> Podium { get; } = [];

    public List<LeaderBoardLine> List { get; } = [];

    /// <summary>Where in the list the player's row sets out: at its last rank, but never beyond a gap below.</summary>
    public int StartOfClimb(int lastRank)
    {
        foreach (var (place, line) in List.Index())
        {
            if (line.Player is null && line.Rank > PlayerRank)
                return place - 1;
            if (line.Player is not null && line.Rank >= lastRank)
                return place;
        }

        return List.Count - 1;
    }

    private static int RankOf(SfsObject row) =>
        row.Entries.GetValueOrDefault("rank") is double fractional ? (int)fractional : (int)row.GetLong("rank");
}

/*
 * Turns a tournament's prize rows into rank ranges once, on construction, and looks a rank up in
 * them, giving null when no range is found for it.
 */
namespace Dave.Client;

/// <summary>What each final rank of a tournament wins.</summary>
public sealed class TournamentPrizes(IEnumerable<SfsObject> rows)
{
    private readonly RankRange[] rankRanges =
    [
        .. from row in rows
           select new RankRange(row.GetInt("startRank"), row.GetInt("endRank"), row.GetItem("prizeType", "prizeValue")),
    ];

    public DaveItem? GetPrizeForRank(int rank) => TournamentRules.RowFor(rankRanges, rank)?.Prize;

    private sealed record RankRange(int StartRank, int EndRank, DaveItem Prize) : IRankRange;
}

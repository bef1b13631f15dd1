/*
 * Shows one winner on a plate whose tone, badge and prize follow from the rank given at
 * construction. Set only fills in what differs by tournament and player, and can be called again
 * with another row.
 */
namespace Dave.Client;

/// <summary>One of a finished tournament's winners, with the prize.</summary>
public sealed class TournamentBannerTopPlayer : Component
{
    private readonly int rank;
    private readonly LevelBadge level = new(70);
    private readonly RTLText txtName = Ui.Heading(size: 36).Typed();
    private readonly RewardItem prize = new(136);

    public TournamentBannerTopPlayer(int rank)
    {
        this.rank = rank;
        this.Sized(226, 244).With(new Plate(RankBadge.ToneOf(rank)) { Lip = 10 }).Add(
            prize.At(0, -36),
            txtName.Sized(200, 56).At(0, 74),
            new RankBadge(84, rank).Straddle(Align.TopLeft, 20, 18).Mirrored(),
            level.Straddle(Align.TopRight, -26, 16).Mirrored());
    }

    /// <param name="row">Null for a place that nobody took.</param>
    public void Set(SfsObject? row, TournamentData tournament)
    {
        // Set both ways, so a place hidden by an earlier call comes back when a row arrives.
        Active = row is not null;
        if (row is null)
            return;

        // The prize comes from the tournament's own list by rank; the row supplies just the name
        // and level.
        prize.ShowPrize(tournament.Prizes.GetPrizeForRank(rank));
        txtName.Saying(row.GetString("name"));
        level.SetLevel(row.GetInt("level"));
    }
}

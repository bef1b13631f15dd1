/*
 * Builds a podium of three steps over the scenery once, and SetItems then fills in the prizes of
 * one tournament. A step whose rank has no prize stays, with an empty place above it.
 */
namespace Dave.Client;

/// <summary>The prizes of the first three ranks on a podium, at the top of a tournament's dialogs.</summary>
public sealed class TournamentInfoBanner : Component
{
    private const float Height = 360;
    private const float StepWidth = 180;

    private readonly TournamentScenery scenery = new(mascotScale: 0.8f);
    /// <summary>
    /// Index is rank minus one. Step takes its item from here, which works because field
    /// initialisers run before the constructor.
    /// </summary>
    private readonly RewardItem[] items = [new(190), new(160), new(160)];

    /// <summary>
    /// The steps are given in the order 2, 1, 3, so that the first rank stands in the middle and
    /// highest.
    /// </summary>
    public TournamentInfoBanner() => this.FillWidth().Tall(Height).Add(
        scenery,
        Ui.FixedRow(Step(2, 104), Step(1, 134), Step(3, 84)).Spaced(6).Gathered(Align.Bottom)
            .Pin(Align.Bottom, -92, -3).Mirrored());

    public void SetItems(TournamentData tournament)
    {
        scenery.Show(tournament);
        foreach (var (index, item) in items.Index())
            item.ShowPrize(tournament.Prizes.GetPrizeForRank(index + 1));
    }

    private Plate Step(int rank, float height) =>
        new Plate(RankBadge.ToneOf(rank), radius: 18) { Lip = 0 }.Sized(StepWidth, height).Add(
            Ui.Title(size: height * 0.56f).Saying(rank),
            items[rank - 1].Hang(Align.Top, Align.Bottom, 0, -12).Bobbing(6, 2 + rank * 0.3f));
}

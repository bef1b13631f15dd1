/*
 * Draws one leaderboard row, built once and then reused for any rank or entrant. ShowLoading swaps
 * the contents for a spinner, and ConfigureCell swaps them back and sets every part anew, so
 * nothing of the previous entrant remains. The same class serves the list and the player's own row
 * below it, which differs in name, tone and prize.
 */
namespace Dave.Client;

/// <summary>A row of a tournament's leaderboard: an entrant, or an empty place with its prize.</summary>
public sealed class TournamentLBItemSetter : Component
{
    public const float Height = 140;

    private const float EmptyAlpha = 0.35f;

    /// <summary>The first row holds the first lives, the second the rest.</summary>
    private const int LivesInRow = TournamentRules.StartingLives / 2;

    private readonly bool isOwnRow;
    private readonly Plate back = new(RankBadge.OwnTone) { Glossy = false, Lip = 10 };
    private readonly RankBadge rankBadge = new(96);
    private readonly PlayerAvatar pAvatar = new(110);
    private readonly PlayerName pName = new(size: 40, maxWidth: 340);
    private readonly LifeManager vipLife = new LifeManager(34).Named("vipLife");
    private readonly LifeManager life = new LifeManager(34).Named("life");
    private readonly RTLText score = Ui.Heading(size: 48).Named("Score");
    private readonly RewardItem prizeItem = new(118);
    private readonly Image loadIndicator = Ui.Spinner(80);
    private readonly Row contents;
    /// <summary>
    /// Null while loading and for an empty place, so a tap then does nothing.
    /// </summary>
    private Action? onTap;

    /// <param name="isOwnRow">The player's, below the list: it keeps its colour and names no prize.</param>
    public TournamentLBItemSetter(bool isOwnRow = false)
    {
        this.isOwnRow = isOwnRow;
        // Both halves get the same capacity, so StartingLives has to be even for the two together
        // to hold all of them.
        vipLife.SetMaxLife(LivesInRow);
        life.SetMaxLife(LivesInRow);
        var lives = Ui.Row(vipLife, life).Spaced(14);
        contents = Ui.Row(
            rankBadge,
            pAvatar,
            Ui.Column(pName, lives).Spaced(0).Gathered(Align.Left).Grow(),
            score.Wide(150),
            Ui.Group(prizeItem.At(0, -4)).Sized(130, 118).With(new ChildrenSkeletalScalar { ForSize = 118 }))
            .Spaced(12).Padded(new Insets(14, 0, 14, 10));
        // The handler is attached once and reads onTap at each tap, so reusing the row does not
        // pile up handlers.
        this.FillWidth().Tall(Height).With(back).OnTap(() => onTap?.Invoke()).Add(contents.Fill(), loadIndicator);
    }

    public void ShowLoading()
    {
        (loadIndicator.Active, contents.Active) = (true, false);
        // Otherwise a tap on the spinner would still open the entrant shown before.
        onTap = null;
    }

    /// <param name="entrant">Null for a place that is empty, or not loaded yet.</param>
    public void ConfigureCell(TournamentLBData? entrant, int rank, TournamentData tournament)
    {
        (loadIndicator.Active, contents.Active) = (false, true);
        onTap = entrant is null ? null : () => TournamentProfilePopup.Show(entrant, tournament);
        this.Named(isOwnRow ? "OwnRow" : $"Rank{rank}");
        back.Tone = isOwnRow ? RankBadge.OwnTone : RankBadge.ToneOf(rank);
        rankBadge.SetRank(rank);
        // Null hides the prize, both in the own row and for a rank that wins nothing.
        prizeItem.ShowPrize(isOwnRow ? null : tournament.Prizes.GetPrizeForRank(rank));
        pAvatar.SetData(0, entrant?.AvatarId ?? 0, entrant?.RingId ?? 0, entrant?.HasPass ?? false);
        pName.SetData(entrant?.Name ?? "-", entrant?.HasPass ?? false);
        score.Saying(entrant is null ? "-" : Numbers.Format(entrant.Score));
        // An empty place shows the full number of starting lives, dimmed below, so it looks like a
        // row waiting for an entrant.
        int lives = entrant?.Life ?? TournamentRules.StartingLives;
        // The first half fills before the second. If LivesInRow is 3, 5 lives show as 3 and 2, and
        // 2 lives as 2 and 0; the lower bound keeps the second half from going negative.
        vipLife.SetLife(Math.Min(lives, LivesInRow));
        life.SetLife(Math.Max(lives - LivesInRow, 0));
        // Set in both cases, since a reused row may still be dimmed from an empty place.
        pAvatar.Node.Alpha = vipLife.Node.Alpha = life.Node.Alpha = entrant is null ? EmptyAlpha : 1;
    }
}

/*
 * Builds one row of the level list and repaints it on demand. The constructor sets what stays the
 * same, such as the badge, the star count and the prize; Refresh sets what depends on claims and
 * stars, so it must run before the row is shown and after each claim.
 */
namespace Dave.Client;

/// <summary>One level of the list: its badge, the stars that reach it, and its reward.</summary>
public sealed class StarRewardItem : Component
{
    public const float Gap = 26;

    private readonly Plate plate = new(Tone.Cream) { Glossy = false };
    private readonly ProgressBar imgProg = Ui.Bar(Tone.Gold, 400, 40);
    private readonly Image star = Ui.Picture(Icon.Star, 68);
    private readonly Image tick = Ui.Picture(Icon.Tick, 70).Straddle(Align.TopRight, -6, 22);
    /// <summary>
    /// 32 tall for a gap of 26, so it overlaps the rows that it joins by 6 in all.
    /// </summary>
    private readonly Box link = new Box(Theme.Trough, cornerRadius: 8).Sized(18, Gap + 6).Straddle(Align.BottomLeft, 96, Gap / 2);

    public StarRewardItem(StarRewardRow row)
    {
        Id = row.Id;
        var prize = new RewardItem(150) { textPrefix = "x" }.Named("Prize");
        prize.SetReward(row.Reward);
        if (row.Reward.Type == ItemType.seed)
            prize.OnTap(() => SeedBioDialog.Current.ShowSeed(row.Reward.Value));

        var badge = new LevelBadge(144);
        // Id is the level being left and the badge shows the one reached: the row with id 4
        // carries badge 5.
        badge.SetLevel(Id + 1);
        var stars = Ui.Row(star, Ui.Text(size: 50).Saying(row.StarCount)).Spaced(12);
        this.Named($"Level{Id + 1}").FillWidth().Tall(190).With(plate).Add(
            link.Mirrored(),
            Ui.Row(badge, Ui.Column(stars, imgProg).Spaced(8).Grow(), prize.Add(tick.Mirrored()))
                .Fill(new Insets(24, 0, 36, 14)));
    }

    /// <summary>The level that it leads from.</summary>
    public int Id { get; }

    /// <summary>
    /// Read from the tick, so it is only as recent as the last Refresh.
    /// </summary>
    public bool IsReached => tick.Active;

    public void Refresh()
    {
        bool reached = PlayerStarReward.IsClaimed(Id);
        // A claimed row is full without asking for the stars. Otherwise, with rows at 100 and 200
        // stars, a player with 150 sees the second half full.
        imgProg.Value = reached ? 1 : StarRewardsData.GetProgress(Id);
        tick.Active = reached;
        star.Node.Greyed = !reached;
        link.Color = reached ? Tone.Gold.Main : Tone.Grey.Dark;
        // The claim is tested first, because GetNextItemId falls back to the last row once all are
        // claimed, and that row must then stay green.
        plate.Tone = reached ? Tone.Green : Id == PlayerStarReward.GetNextItemId() ? Tone.Gold : Tone.Cream;
    }
}

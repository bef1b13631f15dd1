/*
 * Shows one ranked player in either of two shapes, which share their parts. The constructor makes
 * the parts, and Row or Step places them, so items are made only through those two. LoadData fills
 * an item from a card, and LoadPlayerData fills it from PlayerData; both end in Show, which also
 * stores the id that a tap opens.
 */
namespace Dave.Client;

/// <summary>A player on a cup leaderboard: a row of the list, or a step of the podium.</summary>
public sealed class LeaderBoardItem : Component
{
    public const float RowHeight = 132;

    private readonly RankBadge rankBadge = new(100);
    private readonly LevelBadge level = new(70);
    private readonly RTLText txtCup = Ui.Heading(size: 42).Named("Cups");
    private readonly RTLText txtReward = Ui.Caption(size: 34).Named("Coins");
    private readonly PlayerName txtName;
    private readonly PlayerAvatar avatar;
    private readonly Row goReward, goCups;
    /// <summary>
    /// Read at the time of the tap, so an item that is filled again opens the profile of the player
    /// it shows now.
    /// </summary>
    private int id;

    private LeaderBoardItem(float avatarSize, float nameWidth, Action? onTap)
    {
        avatar = new PlayerAvatar(avatarSize).Add(level.Straddle(Align.BottomRight, -8, -26).Mirrored());
        txtName = new PlayerName(size: 40, nameWidth);
        goReward = Ui.DarkPill(Ui.Picture(Icon.Coin, 48), txtReward).Named("Reward").Sized(190, 60);
        goCups = Ui.Row(Ui.Picture(Icon.Cup, 60), txtCup).Spaced(8);
        this.OnTap(onTap ?? BtnClick);
    }

    /// <param name="onTap">In place of opening the player's profile.</param>
    public static LeaderBoardItem Row(Tone tone, Action? onTap = null)
    {
        var item = new LeaderBoardItem(avatarSize: 108, nameWidth: 310, onTap);
        // The spacer takes up the free width, and the cups have a fixed 190, so they line up from
        // row to row.
        return item.FillWidth().Tall(RowHeight).With(new Plate(tone) { Glossy = false, Lip = 10 }).Add(
            Ui.Row(item.rankBadge, item.avatar, Ui.Group().Sized(14), item.txtName, Ui.Spacer(), item.goReward,
                item.goCups.Wide(190).Gathered(Align.Left)).Spaced(12).Padded(new Insets(14, 0, 10, 10)).Fill());
    }

    public static LeaderBoardItem Step(int rank)
    {
        // The height is that of the plate alone. The whole step is height + face - 14, so the face
        // overlaps its plate by 14: rank 1 gives 290 + 190 - 14 = 466, rank 2 gives 390 and rank 3
        // gives 368.
        var (face, height) = rank switch { 1 => (190, 290), 2 => (160, 244), _ => (160, 222) };
        var item = new LeaderBoardItem(face, nameWidth: 290, onTap: null);
        return item.Named($"Podium{rank}").Sized(322, height + face - 14).Add(
            new Plate(RankBadge.ToneOf(rank)).Pin(Align.Bottom).FillWidth().Tall(height).Add(
                Ui.Column(item.txtName, item.goCups, item.goReward).Spaced(0).Padded(new Insets(0, 10, 0, 18)).Fill(),
                item.rankBadge.Straddle(Align.TopLeft, 38, -22).Mirrored()),
            item.avatar.Pin(Align.Top).Bobbing(5, 2 + rank * 0.3f));
    }

    public void LoadData(LeaderBoardPage page, int rank, PlayerCard player)
    {
        Show(rank, player);
        // Null both for the overall page, which has no prize table, and for a rank without a
        // prize. Either way the pill is hidden, so the 0 written below is not seen.
        int? coins = LBPrizeData.Of(page)?.GetPrizeCoin(rank);
        goReward.Active = coins is not null;
        txtReward.Saying(coins ?? 0);
    }

    /// <summary>Fills a pinned copy of the player's own row.</summary>
    public void LoadPlayerData(LeaderBoardPage page, int rank)
    {
        // Each page counts its own cups, so the player's total fits only the overall one.
        int cups = page switch
        {
            LeaderBoardPage.Daily => PlayerData.DailyCup,
            LeaderBoardPage.Weekly => PlayerData.WeeklyCup,
            _ => PlayerData.Cup,
        };
        // No prize is looked up here, so the pill would otherwise show an empty or outdated
        // amount.
        goReward.Active = false;
        // A card made from PlayerData lets the player's own row take the same path as all others.
        Show(rank, new PlayerCard(
            PlayerData.DbId, PlayerData.Name, cups, PlayerData.Level,
            PlayerData.AvatarId, PlayerData.AvatarBorderId, PlayerData.HasPass));
    }

    private void Show(int rank, PlayerCard player)
    {
        id = player.Id;
        rankBadge.SetRank(rank);
        txtName.SetData(player.Name, player.HasPass);
        txtCup.Saying(player.Cup);
        level.SetLevel(player.Level);
        avatar.SetData(0, player.AvatarId, player.RingId, player.HasPass);
    }

    private void BtnClick() => MenuManager.Instance.ShowProfile(id);
}

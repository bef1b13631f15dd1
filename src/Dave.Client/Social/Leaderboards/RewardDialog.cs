/*
 * Shows a prize from the login reply and claims it from the server. SetData must come before the
 * claim, as it stores the page and the coins that BtnClaim sends. The coins are added only once
 * the server confirms, and the stored prize for that page is cleared at the same time.
 */
namespace Dave.Client;

/// <summary>Hands over the coins of a closed day or week. Left unclaimed, they are offered at the next login.</summary>
public sealed class RewardDialog : Dialog
{
    private readonly RTLText txtInfo = Ui.Paragraph(size: 46);
    private readonly RTLText txtReward = Ui.Title(size: 88).Named("Coins");
    private readonly RankBadge rank = new(170);
    private int coin;
    private LeaderBoardPage type;

    public RewardDialog() => Node.Add(
        Ui.Dialog(Ui.Title("leaderboardPrizeTitle"), onClose: null,
            Ui.Showcase(Tone.Blue, 440,
                Ui.Picture("Shop/Coins4").Sized(400, 320).At(0, -44).Bobbing(8),
                txtReward.At(0, 150),
                rank.Pin(Align.TopLeft, 24, 24).Mirrored(),
                new ParticleSystem(ParticleLooks.Confetti) { PlayOnEnable = true }),
            txtInfo,
            Ui.Button("leaderboardCollect", Tone.Green, BtnClaim).Wide(480)));

    /// <param name="prize">As the login reply has it.</param>
    public void SetData(LeaderBoardPage page, SfsObject prize)
    {
        (type, coin) = (page, prize.GetInt("coinPrize"));
        // Each page other than Daily counts as weekly. A daily prize for place 2 joins the texts
        // dailyRewardInfoP1, rank2 and dailyRewardInfoP2.
        var (period, place) = (page == LeaderBoardPage.Daily ? "daily" : "weekly", prize.GetInt("playerRank"));
        string[] keys = [$"{period}RewardInfoP1", $"rank{place}", $"{period}RewardInfoP2"];
        txtInfo.Text = string.Concat(keys.Select(MultiLanguage.Get));
        txtReward.Saying(coin);
        rank.SetRank(place);
    }

    private void BtnClaim()
    {
        // The reply works on these copies, so it credits what was sent even if the fields have
        // changed since.
        var (dialog, page, prize) = (this, type, coin);
        SfsManager.SendAndWait(
            CMD.ReceiveLBPPrize, new SfsObject().PutInt("coinPrize", prize).PutEnum("Type", page),
            (code, _) => OnClaimReply(dialog, page, prize, code));
    }

    /// <summary>Static, since the player may have left the menu before the reply: the prize is theirs all the same.</summary>
    private static void OnClaimReply(RewardDialog dialog, LeaderBoardPage page, int prize, OperationCode code)
    {
        // Read once before Close, so the notice below depends on whether the dialog was there when
        // the reply came.
        bool isWatched = !dialog.IsDestroyed;
        if (isWatched)
            dialog.Close();
        // A refused claim returns before the stored prize is cleared or coins are added.
        if (code != OperationCode.OperationDone)
        {
            if (isWatched)
                DialogManager.Notice("OperationCodeError");
            return;
        }

        if (page == LeaderBoardPage.Daily)
            Statics.PlayerDailyPrize = null;
        else
            Statics.PlayerWeeklyPrize = null;
        PlayerData.ChangeCoin(ItemType.coin, prize, updateTopMenu: true, instantUpdate: true);
    }
}

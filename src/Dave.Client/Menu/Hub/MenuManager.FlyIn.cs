/*
 * Plays what a match earned into the menu's counters and credits each kind as its flight lands.
 * CorHandleRewards consumes the win flag and chooses the full win sequence or a short one for
 * shards and stars. Stars go through FlyIn and shards through CorFlyShards in either case. The win
 * sequence keeps isWinFlyingIn set until its last credit, and OnDestroy relies on that flag,
 * through SettleFlyIn, when the menu goes too early.
 */
namespace Dave.Client;

// A match's rewards are held back until they have flown to their counters here.
public sealed partial class MenuManager
{
    private const float FlyInDelay = 1;
    private const float Beat = MenuRewardParticles.FlightSeconds;
    private const float CupFlight = MenuRewardParticles.CupFlightSeconds;
    private const int WinsBeforeRating = 3;

    private readonly MenuRewardParticles rewardParticles;
    private bool isWinFlyingIn;

    /// <summary>Shards are of use until the last board is unlocked.</summary>
    public static bool CanAddBoardShard => PlayerData.BoardShard < Boards.GetRequiredShard(Boards.Instance.BoardsData.Count);

    private static void ApplyCoinsAndGems()
    {
        PlayerData.UpdateCoinFromTempValue(ItemType.coin);
        PlayerData.UpdateCoinFromTempValue(ItemType.gem);
    }

    private IEnumerator<Wait> CorHandleRewards()
    {
        // Read and cleared at the call, since this method is no iterator and only the returned
        // sequence runs later. The next visit takes the plain path unless the flag has been set
        // again.
        bool hasWon = OnlineGameManager.HasWon;
        OnlineGameManager.HasWon = false;
        return hasWon ? CorWonRewards(CanAddBoardShard) : CorPlainRewards(CanAddBoardShard);
    }

    private IEnumerator<Wait> CorWonRewards(bool hasShardRoom)
    {
        // Set before the first pause, so that leaving during that second settles the prize too.
        isWinFlyingIn = true;
        yield return Wait.Seconds(FlyInDelay);
        // Gems have no flight of their own here and are credited with the coins. A step lasts its
        // flight plus a Beat: 0.5 + 0.5 = 1 s for coins, 0.8 + 0.5 = 1.3 s for cups.
        yield return FlyIn(rewardParticles[ItemType.coin], ApplyCoinsAndGems, "coinReward");
        yield return FlyIn(rewardParticles.Cups, PlayerData.UpdateCupFromTempValue, "cupReward", CupFlight);
        yield return FlyIn(rewardParticles[ItemType.star], PlayerData.UpdateStarCountFromTempValue, "starReward");
        yield return FlyIn(rewardParticles[ItemType.medal], PlayerBattlePassInfo.UpdateVictoryCount, "medalReward");
        yield return Wait.For(CorLevelUp());
        if (hasShardRoom)
            yield return Wait.For(CorFlyShards());
        // Lowered before the rating request, so that leaving from there on settles nothing.
        isWinFlyingIn = false;
        yield return Wait.Seconds(Beat);

        if (PlayerData.TotalWins >= WinsBeforeRating && !PlayerData.MarketScore)
        {
            yield return Wait.Seconds(Beat);
            yield return WhileForcedPageInFront();
            DialogManager.Instance.OpenDialog(getMarketScore, needForceToClose: true);
        }
    }

    private IEnumerator<Wait> CorPlainRewards(bool hasShardRoom)
    {
        if (hasShardRoom && PlayerData.NeedUpdateBoardShard())
            yield return Wait.For(CorFlyShards());
        if (!PlayerData.NeedUpdateStarCount())
            yield break;

        yield return FlyIn(rewardParticles[ItemType.star], PlayerData.UpdateStarCountFromTempValue, "starReward");
        yield return Wait.For(CorLevelUp());
    }

    /// <summary>A player who leaves in mid-flight keeps the prize. Stars and shards fly in at the next visit.</summary>
    private void SettleFlyIn()
    {
        // The flag does not tell which flights have landed, so the credits below run even for
        // those that have.
        if (!isWinFlyingIn)
            return;

        ApplyCoinsAndGems();
        PlayerData.UpdateCupFromTempValue();
        PlayerBattlePassInfo.UpdateVictoryCount();
    }

    private IEnumerator<Wait> CorFlyShards()
    {
        rewardParticles[ItemType.boardshard].Play();
        // Beat equals the flight time, so the shards are credited as they land. This path skips
        // CorArrive and plays no sounds.
        yield return Wait.Seconds(Beat);
        PlayerData.UpdateBoardShardFromTempValue();
    }

    private Wait FlyIn(ParticleSystem particles, Action apply, string sound, float flightSeconds = Beat)
    {
        return Wait.For(Steps());

        IEnumerator<Wait> Steps()
        {
            particles.Play();
            yield return Wait.For(rewardParticles.CorArrive(apply, sound, flightSeconds));
            yield return Wait.Seconds(Beat);
        }
    }
}

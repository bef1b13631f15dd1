namespace Dave.Client;

public sealed partial class ScoreStar
{
    private readonly TopMenuAvatar avatar;
    private readonly StarReward starReward;
    private readonly PlayerName pName = new(size: 32, maxWidth: 260);
    private readonly RewardItem nextReward = NewReward();
    private readonly ParticleSystem coinLevelUpParticle = new(ParticleLooks.Fountain());

    /// <param name="avatar">The top bar's face and level, which stay in view on every page.</param>
    public ScoreStar(TopMenuAvatar avatar, StarReward starReward)
        : base(Icon.Star)
    {
        (this.avatar, this.starReward) = (avatar, starReward);
        HeadingRow.Add(pName);
        Rewards.Add(nextReward.Add(coinLevelUpParticle));
        this.OnTap(ShowStarRewards);
    }
}

namespace Dave.Client;

public sealed partial class ScoreStar
{
    private readonly TopMenuAvatar avatar;
    private readonly StarReward starReward;
    private readonly PlayerName pName = new(size: 32, maxWidth: 250);
    private readonly ProgressBar fillProg = Ui.Bar(Tone.Gold, 260, 46);
    private readonly RTLText txtStars = Ui.Heading(size: 32).Named("Stars");
    private readonly RewardItem nextReward = new(124);
    private readonly ParticleSystem coinLevelUpParticle = new(ParticleLooks.Fountain());

    /// <param name="avatar">The top bar's face and level, which stay in view on every page.</param>
    public ScoreStar(TopMenuAvatar avatar, StarReward starReward)
    {
        (this.avatar, this.starReward) = (avatar, starReward);
        this.Sized(440, 120).With(new Plate(Tone.Night) { Lip = 10, Glossy = false }).OnTap(ShowStarRewards).Add(
            pName.At(-12, -33).Mirrored(),
            fillProg.At(-12, 17).Mirrored().Add(txtStars),
            Ui.Picture(Icon.Star, 104).Straddle(Align.Left, 28, -4).Mirrored(),
            nextReward.Straddle(Align.Right, -40, -10).Mirrored().Add(coinLevelUpParticle));
    }
}

namespace Dave.Client;

/// <summary>A seed outside a match. It idles until a screen asks for something else.</summary>
public class SeedUi : Component
{
    /// <summary>How far below the model's centre its feet are.</summary>
    public const float FeetY = 125;

    private const float LongestIdleOffset = 1;
    private const float JumpSpeed = 2;

    private readonly Skeleton skeleton;

    public SeedUi(int seedId) =>
        this.Sized(ItemModels.Size).Add(skeleton = new Skeleton($"Seeds/Seed{seedId}", idle: SeedAnimationNames.Idle)
            .At(0, FeetY));

    public string? CurrentAnimation => skeleton.CurrentAnimation();

    public void PlayIdleAnimation()
    {
        SetAnimationTimeScale(1);
        skeleton.Play(SeedAnimationNames.Idle, loop: true);
    }

    /// <summary>Ends on its last pose.</summary>
    public void PlayHappyAnimation() => skeleton.Play(SeedAnimationNames.Happy);

    /// <summary>Ends on its last pose. The callback is dropped if another animation interrupts it.</summary>
    public void PlayVeryHappyAnimation(Action? finishedCallBack = null) =>
        skeleton.Play(SeedAnimationNames.VeryHappy, onComplete: finishedCallBack);

    public void PlayVeryHappyLoop() => skeleton.Play(SeedAnimationNames.VeryHappy, loop: true);

    public void PlaySuperJump() => PlayThenIdle(SeedAnimationNames.SuperJump);

    public void PlayJump()
    {
        SetAnimationTimeScale(JumpSpeed);
        PlayThenIdle(SeedAnimationNames.Jump);
    }

    public void PlaySadAnimation() => PlayThenIdle(SeedAnimationNames.IdleSad);

    public void PlayCryAnimation() => PlayThenIdle(SeedAnimationNames.Cry);

    /// <summary>Waits in its egg and then hatches; only for a seed that has one.</summary>
    public void PlayIdleOutAnimation() =>
        skeleton.Play(SeedAnimationNames.IdleOut, onComplete: PlayTransitionInBoardAnimation);

    public void PlayTransitionInBoardAnimation() => PlayThenIdle(SeedAnimationNames.TransitionINBoard);

    /// <summary>0 freezes it.</summary>
    public void SetAnimationTimeScale(float timescale) => skeleton.TimeScale = timescale;

    /// <summary>Wears the colour of seat 1 to 4.</summary>
    public void SetSkinIndex(int index) => skeleton.Skin = SeedSkins.GetSkin(index);

    public bool HasAnimation(string animName) => skeleton.HasAnimation(animName);

    // Seeds that appear together would otherwise idle in step.
    protected override void OnStart() => After(Rng.Range(0, LongestIdleOffset), () =>
    {
        if (CurrentAnimation == SeedAnimationNames.Idle && skeleton.TimeScale > 0)
            PlayIdleAnimation();
    });

    private void PlayThenIdle(string animation) => skeleton.Play(animation, onComplete: PlayIdleAnimation);
}

/// <summary>A seed of the top rarity.</summary>
public sealed class SpecialSeedUi(int seedId) : SeedUi(seedId);

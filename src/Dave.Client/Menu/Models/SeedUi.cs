namespace Dave.Client;

/// <summary>A seed outside a match.</summary>
public class SeedUi : Component
{
    /// <summary>How far below the model's centre its feet are.</summary>
    public const float FeetY = 125;

    private readonly Skeleton skeleton;

    public SeedUi(int seedId) =>
        this.Sized(ItemModels.Size).Add(skeleton = new Skeleton($"Seeds/Seed{seedId}", idle: "Idle").At(0, FeetY));

    public virtual void PlayIdleAnimation()
    {
        SetAnimationTimeScale(1);
        skeleton.Play("Idle", loop: true);
    }

    public void SetAnimationTimeScale(float timescale) => skeleton.TimeScale = timescale;
}

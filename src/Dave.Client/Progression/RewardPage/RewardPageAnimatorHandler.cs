namespace Dave.Client;

/// <summary>The reward page's place on the dialog stack.</summary>
public sealed class RewardPageAnimatorHandler : Dialog
{
    private const float FadeSeconds = 0.2f;

    public RewardPageAnimatorHandler(RewardStage stage)
    {
        Opening = new DialogEffects { Fade = new(0, 1, FadeSeconds) };
        Closing = new DialogEffects { Fade = new(1, 0, FadeSeconds) };
        Node.Add(stage);
    }
}

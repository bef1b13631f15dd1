namespace Dave.Client;

/// <summary>A sapling that snatches at a finger, and sometimes at a seed that passes.</summary>
public sealed class SmallTree : Component
{
    private const int HighestRoll = 100;

    private readonly Skeleton skeleton = new("Boards/Creatures/SmallTree");

    public SmallTree() =>
        this.Add(skeleton, new Button(() => PlayGrabAnimation(fromEvent: false)).Named("TapTree").Sized(150).At(0, -70));

    /// <summary>What a roll of 0 to 100 must beat for the tree to act. A tap rolls 100.</summary>
    public int TriggerChance { get; init; } = 60;

    public void PlayGrabAnimation(bool fromEvent)
    {
        int roll = fromEvent ? Rng.Range(0, HighestRoll + 1) : HighestRoll;
        if (roll <= TriggerChance)
            return;

        string act = Rng.Pick(["attack2", "attack3"]);
        skeleton.Play(act, onComplete: Idle);
        BoardSounds.Play(act);
    }

    // The delay keeps neighbours from swaying in step.
    protected override void OnCreate() => After(Rng.Range(0f, 2f), Idle);

    private void Idle() => skeleton.Play("idle", loop: true);
}

/*
 * Plays a happy animation and a sound on each seed win, then idles again; it unsubscribes on
 * destroy because the static event would otherwise keep calling it.
 */
namespace Dave.Client;

/// <summary>A cake that cheers for every seed that comes home.</summary>
public sealed class CandyCake : Component
{
    private const string Idle = "idle";

    private readonly Skeleton skeleton = new("Boards/Creatures/Cake", Idle);

    public CandyCake() => this.Add(skeleton);

    protected override void OnCreate() => GameActions.SeedWinAction += Cheer;

    protected override void OnDestroy() => GameActions.SeedWinAction -= Cheer;

    /// <summary>
    /// Neither argument is read, so the cake cheers alike for every seat.
    /// </summary>
    private void Cheer(byte seedId, byte seat)
    {
        BoardSounds.Play("HappyCake");
        skeleton.Play("happy", onComplete: () => skeleton.Play(Idle, loop: true));
    }
}

/*
 * Switches a plane between running and stopped on a tap. While a switch is under way both flags
 * are false, which makes OnTap ignore further taps.
 */
namespace Dave.Client;

/// <summary>A parked plane whose engine a tap stops, and the next starts again.</summary>
public sealed class Plane : Component
{
    private const float SputterSeconds = 2;
    private const float StopSeconds = 2;
    private const float StartSeconds = 1;

    private readonly Skeleton skeleton = new("Boards/Creatures/Plane", "rotate");

    public Plane() => this.Add(skeleton, new Button(OnTap).Named("TapPlane").Sized(260, 140).At(0, -70));

    public bool IsRunning { get; private set; } = true;

    public bool IsStopped { get; private set; }

    private void OnTap()
    {
        if (IsRunning || IsStopped)
            StartRoutine(Switch(on: IsStopped));
    }

    /// <summary>
    /// The engine sputters for 2 seconds either way, so stopping takes 4 seconds in all and
    /// starting takes 3. Only the running animation loops.
    /// </summary>
    private IEnumerator<Wait> Switch(bool on)
    {
        (IsRunning, IsStopped) = (false, false);
        skeleton.Play("terter");
        yield return Wait.Seconds(SputterSeconds);
        skeleton.Play(on ? "rotate" : "stop", loop: on);
        yield return Wait.Seconds(on ? StartSeconds : StopSeconds);
        (IsRunning, IsStopped) = (on, !on);
    }
}

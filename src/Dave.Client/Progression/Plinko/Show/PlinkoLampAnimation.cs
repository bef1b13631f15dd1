namespace Dave.Client;

/// <summary>A string of fairground lamps, which plays one pattern at a time.</summary>
public sealed class PlinkoLampAnimation : Component
{
    private readonly Image[] lights;

    public PlinkoLampAnimation(IEnumerable<Vector2> places)
    {
        Node.Add(places.Select(place => Ui.Picture("Plinko/LampOff").At(place)));
        lights = [.. places.Select(place => Ui.Picture("Plinko/LampOn").At(place).Hidden())];
        Node.Add(lights);
    }

    /// <summary>Seconds for each step of a pattern.</summary>
    public float Interval { get; set; } = 0.3f;

    /// <summary>A single light runs along the string, again and again.</summary>
    public void MovingOne() => Play((lamp, step) => lamp == step % lights.Length);

    /// <summary>The even and the odd lamps take turns.</summary>
    public void EveryOther() => Play((lamp, step) => lamp % 2 == step % 2);

    public void StopCors() => StopAllRoutines();

    private void Play(Func<int, int, bool> isLit)
    {
        StopCors();
        StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            for (int step = 0; ; step++)
            {
                for (int lamp = 0; lamp < lights.Length; lamp++)
                    lights[lamp].Active = isLit(lamp, step);
                yield return Wait.Seconds(Interval);
            }
        }
    }
}

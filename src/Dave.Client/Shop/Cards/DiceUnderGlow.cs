/*
 * Each enable starts an endless routine that fades the glow down and back up, drawing a new pace
 * for each cycle.
 */
namespace Dave.Client;

/// <summary>The light under a dice, which dims and brightens at an uneven pace.</summary>
public sealed class DiceUnderGlow : Component
{
    private const float DimAlpha = 0.4f;
    private const float ShortestSeconds = 0.7f;
    private const float LongestSeconds = 1.6f;

    public DiceUnderGlow() => this.Sized(300, 110).Add(Ui.Stretched("Effects/Glow"));

    protected override void OnEnable() => StartRoutine(CorGlow());

    private IEnumerator<Wait> CorGlow()
    {
        while (true)
        {
            // One draw times both fades, so a whole cycle lasts between 1.4 and 3.2 seconds.
            float seconds = Rng.Range(ShortestSeconds, LongestSeconds);
            this.FadeTo(DimAlpha, seconds);
            yield return Wait.Seconds(seconds);
            this.FadeTo(1, seconds);
            yield return Wait.Seconds(seconds);
        }
    }
}

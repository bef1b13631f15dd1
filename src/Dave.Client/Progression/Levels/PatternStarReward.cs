namespace Dave.Client;

/// <summary>The endless pattern that drifts behind the levels.</summary>
public sealed class PatternStarReward : Image
{
    private const float TilesPerSecond = 0.06f;

    public PatternStarReward()
        : base("Backgrounds/Pattern")
    {
        Fit = ImageFit.Tiled;
        this.Fill().Faded(0.1f).With(new ScrollRawImage(this, new Vector2(-TilesPerSecond, 0)));
    }
}

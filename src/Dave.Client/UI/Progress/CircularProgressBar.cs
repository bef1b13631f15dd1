namespace Dave.Client;

/// <summary>A ring that fills clockwise from the bottom each time it is shown, with a marker at its leading end.</summary>
/// <param name="flashIndicator">Centred on the ring, with its mark at the top.</param>
/// <param name="seconds">How long it takes; unless given, as long as a paid re-roll is offered.</param>
public sealed class CircularProgressBar(Image progressBar, IElement flashIndicator, float? seconds = null) : Component
{
    private const float Bottom = 180;

    private float totalTime;
    private float currentTime;
    private bool isFilling;

    public void StartFilling()
    {
        (currentTime, isFilling) = (0, true);
        Show(0);
    }

    public void StopFilling()
    {
        (currentTime, isFilling) = (0, false);
        flashIndicator.Node.Rotation = Bottom;
    }

    protected override void OnCreate()
    {
        totalTime = seconds ?? GameValues.ReRollTimeout;
        (progressBar.FillFrom, progressBar.FillStartAngle) = (FillFrom.Radial, Bottom);
    }

    protected override void OnEnable() => StartFilling();

    protected override void OnDisable() => StopFilling();

    protected override void Update()
    {
        if (!isFilling)
            return;

        currentTime += Time.Delta;
        isFilling = currentTime < totalTime;
        Show(isFilling ? currentTime / totalTime : 1);
    }

    private void Show(float fraction)
    {
        progressBar.FillAmount = fraction;
        flashIndicator.Node.Rotation = 360 * fraction - Bottom;
    }
}

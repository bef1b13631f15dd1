namespace Dave.Client;

/// <summary>Sways its node in the wind, by so many degrees to either side.</summary>
public sealed class HeartTree(float rotateValue = 30) : Component
{
    private const float SwaySeconds = 1.5f;

    protected override void OnStart() => this.Rotated(-rotateValue)
        .RotateTo(rotateValue, SwaySeconds)
        .SetEase(Ease.InOutSine)
        .SetLoops(Tween.Forever, LoopMode.Yoyo);
}

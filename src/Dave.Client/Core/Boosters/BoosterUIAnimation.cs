namespace Dave.Client;

/// <summary>Flies the booster's icon along an arc, on which it swells from nothing and shrinks away again.</summary>
public sealed class BoosterUIAnimation : Component
{
    private const float Duration = 1.5f;
    private const float IconSize = 160;

    private readonly Image imageTransform = new Image("Boosters/On").Sized(IconSize).Scaled(0);

    public BoosterUIAnimation() => this.Add(imageTransform);

    /// <param name="pathHeight">How far the arc bends to the right.</param>
    public void Move(Vector2 a, Vector2 b, float pathHeight, Action? onDone = null)
    {
        DebugUtil.LogNormal<BoosterUIAnimation>(nameof(Move), $"a = {a} *** b = {b}");
        imageTransform.Scaled(0).KillTweens();
        Tween.Value(imageTransform, 0, 1, Duration, Show).SetEase(Ease.Linear).OnComplete(onDone);

        void Show(float progress) => imageTransform
            .At(Vector2.Lerp(a, b, progress) + new Vector2(PathCurve(progress) * pathHeight, 0))
            .Scaled(ScaleCurve(progress));
    }

    private static float PathCurve(float progress) => 4 * progress * (1 - progress);

    private static float ScaleCurve(float progress) => MathF.Sqrt(PathCurve(progress));
}

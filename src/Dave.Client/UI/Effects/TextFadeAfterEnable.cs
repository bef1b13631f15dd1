namespace Dave.Client;

/// <summary>A toast: each time that it is shown its text fades away, and then it hides itself.</summary>
public sealed class TextFadeAfterEnable(IElement textMesh, Ease ease = Ease.InBounce) : Component
{
    private const float FadeSeconds = 3;

    private Tween? fade;

    protected override void OnEnable() =>
        fade = textMesh.Faded(1).FadeTo(0, FadeSeconds).SetEase(ease).OnComplete(() => Active = false);

    protected override void OnDisable() => fade?.Kill();
}

namespace Dave.Client;

/// <summary>A tab of the collection: a picture, on a plate that shows while it is chosen.</summary>
public sealed class CustomizationTabButton : Component
{
    private const float FadeSeconds = 0.2f;
    private const float UnchosenAlpha = 0.04f;

    private readonly Plate tabImage = new Plate(Tone.Orange).Fill().Faded(UnchosenAlpha);

    public CustomizationTabButton(CollectibleKind kind, Action onClick) =>
        this.Named($"{kind.Tab}Album").Sized(152, 132).OnTap(onClick).Add(tabImage, Ui.Picture(kind.Picture).Sized(96).At(0, -6));

    public void Highlight(bool isChosen)
    {
        tabImage.KillTweens();
        tabImage.FadeTo(isChosen ? 1 : UnchosenAlpha, FadeSeconds);
    }
}

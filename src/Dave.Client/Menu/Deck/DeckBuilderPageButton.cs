namespace Dave.Client;

/// <summary>A tab of the deck builder, which is lit while its page shows.</summary>
public sealed class DeckBuilderPageButton : Component
{
    private const float Side = 128;
    private const float UnlitAlpha = 0.04f;
    private const float FadeSeconds = 0.2f;

    private readonly DeckBuilderPage page;
    private readonly Plate light = Ui.Card(Tone.Orange).Fill().Faded(UnlitAlpha);

    public DeckBuilderPageButton(DeckBuilderPage page, IElement picture, Action onClick)
    {
        this.page = page;
        // The builder plays the sound, and only when the tab turns the page.
        this.Named($"{page}Tab").Sized(Side).With(new Button(onClick), new UIButton { SfxName = null })
            .Add(Ui.Card(Tone.Night).Fill(), light, picture.At(0, -6));
    }

    protected override void OnCreate() => DeckBuilder.DeckBuilderPageChangeAction += OnPageChange;

    protected override void OnDestroy() => DeckBuilder.DeckBuilderPageChangeAction -= OnPageChange;

    private void OnPageChange(DeckBuilderPage shown, int index) => light.FadeTo(shown == page ? 1 : UnlitAlpha, FadeSeconds);
}

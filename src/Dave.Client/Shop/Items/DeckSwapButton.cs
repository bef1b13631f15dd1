namespace Dave.Client;

/// <summary>One slot of the deck in the seed swap.</summary>
public sealed class DeckSwapButton : Component
{
    public const float Height = 340;

    private readonly ModelHolder model = new ModelHolder().Scaled(0.85f).At(0, 4);
    private readonly Image badge = Ui.Picture(Icon.Swap, 76).Straddle(Align.Bottom, y: -14);
    private readonly Plate card;

    /// <param name="onClick">Plays the sound itself: the slot that already holds the seed answers with none.</param>
    public DeckSwapButton(int index, Action onClick) =>
        this.Named($"SwapSlot{index}").Sized(256, Height).With(new Button(onClick), new UIButton { SfxName = null })
            .Add(card = Ui.Card(Tone.Night).Fill(), model, badge);

    /// <summary>Shows a seed, with a tick if it is the one being placed.</summary>
    public void LoadSeed(int id, int selectedId)
    {
        model.LoadSeed(id);
        card.Tone = id == selectedId ? Tone.Green : Tone.Night;
        badge.Sprite = Ui.SpriteOf(id == selectedId ? Icon.Tick : Icon.Swap);
    }
}

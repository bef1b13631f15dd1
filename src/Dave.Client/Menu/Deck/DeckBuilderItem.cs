/*
 * Draws one item's card and loads its model once, when it is built. The owning list then drives it
 * from outside: Redraw updates the lock and the mark, and LateUpdate switches the model by whether
 * the card is in view.
 */
namespace Dave.Client;

/// <summary>A seed's or a dice's card in the deck builder, with a lock until it is owned and a mark while it is chosen.</summary>
public sealed class DeckBuilderItem : Component
{
    /// <summary>
    /// The list's grid takes its cell size from these two, so they set the card's size on screen.
    /// </summary>
    public const float Width = 294;
    public const float Height = 370;

    private readonly DaveItem item;
    private readonly ModelHolder model = new ModelHolder().Scaled(0.88f);
    private readonly Node goSelected;
    private readonly Node goLock;
    /// <summary>
    /// Reaches 13 beyond the card on each side and is added before it, so only a green rim shows.
    /// </summary>
    private readonly Box frame = new Box(Tone.Green.Light, cornerRadius: 44).Fill(-13);

    public DeckBuilderItem(DaveItem item, CosmeticData data, Action onClick)
    {
        this.item = item;
        goSelected = Ui.Card(Tone.Green, Ui.Picture(Icon.Tick, 56).At(0, -6)).Named("Selected").Sized(80)
            .Pin(Align.TopRight, 10, -10).Mirrored().Node;
        // Holds the price tag along with the lock, so both vanish together once the item is owned.
        goLock = Ui.Layer(
            Ui.Picture(Icon.Lock, 80).Pin(Align.TopRight, 8, -16).Mirrored(),
            Ui.Tag(Tone.Night, Ui.Caption(size: 32).Saying(data.Price)).Spaced(8).Add(Ui.Picture(Icon.Coin, 40))
                .Pin(Align.TopLeft, -6, -10)
                .Mirrored())
            .Named("Lock");
        this.Named($"{item.Type}{item.Value}").With(new Button(onClick), new UIButton { SfxName = "click" }).Add(
            frame,
            Ui.Card(Tone.OfRarity(data.Rarity)).Fill(),
            Ui.Picture("Effects/Glow").Sized(Width).At(0, -30).Faded(0.7f),
            model.At(0, item.Type == ItemType.seed ? -8 : -16),
            Ui.Heading(size: 38).Saying(item.GetTitle() ?? "").Wide(Width - 30).Pin(Align.Bottom, y: -18),
            goLock,
            goSelected);

        if (item.Type == ItemType.seed)
            model.LoadSeed(item.Value);
        else
            model.LoadDice(item.Value);
    }

    /// <summary>
    /// Only the model is switched. The card stays active and keeps its place, which the list needs
    /// to tell when it scrolls back into view.
    /// </summary>
    public bool IsVisible { get => model.Active; set => model.Active = value; }

    public void UpdateLock() => goLock.Active = !PlayerData.HasDaveItem(item);

    public void SetSelected(bool on) => goSelected.Active = frame.Active = on;
}

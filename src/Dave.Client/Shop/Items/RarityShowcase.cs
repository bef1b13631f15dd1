/*
 * Builds a layered panel: a rarity-toned plate, a masked picture, the caller's model, and a
 * details layer on top. Show can be called again for another item, since it recolours the plate
 * and rebuilds only the details layer. The model belongs to the caller, which loads it separately.
 */
namespace Dave.Client;

/// <summary>A window in the colour of an item's rarity, which sparkles the more the rarer that is.</summary>
public sealed class RarityShowcase : Component
{
    private readonly Plate window;
    private readonly Image imgTop = new Image { Fit = ImageFit.Stretch }.Fill();
    private readonly Node details = Ui.Layer();

    public RarityShowcase(float height, IElement model) => this.FillWidth().Tall(height).Add(
        window = Ui.Showcase(Tone.Blue, height, Ui.Layer(imgTop).Fill(3).With(new Mask(cornerRadius: 37)), model, details));

    /// <summary>A picture that takes the place of the rays.</summary>
    public Sprite? Scenery { get => imgTop.Sprite; set => imgTop.Sprite = value; }

    /// <summary>
    /// A gender of 1 gives "female" and every other value "male". SeedPurchaseDialog translates the
    /// same key for its report.
    /// </summary>
    public static string GenderKey(SeedData seed) => seed.Gender == 1 ? "female" : "male";

    public void Show(CosmeticData item)
    {
        window.Tone = Tone.OfRarity(item.Rarity);
        details.DestroyChildren();
        // Rarity 0 gives one particle system and rarity 3 gives four, so even the lowest rarity
        // sparkles.
        details.Add(Enumerable.Range(0, item.Rarity + 1).Select(_ => Sparkles()));
        details.Add(
            Ui.Tag(window.Tone, Ui.Heading($"rarity{item.Rarity}", 38)).Pin(Align.TopLeft, 24, 24).Mirrored(),
            item is SeedData seed ? GenderTag(seed).Pin(Align.TopRight, -24, 24).Mirrored() : null);
    }

    private static Row GenderTag(SeedData seed) =>
        Ui.Tag(Tone.Night, Ui.Heading(GenderKey(seed), 38)).Spaced(8)
            .Add(Ui.Picture(seed.Gender == 1 ? Icon.Female : Icon.Male, 48));

    private ParticleSystem Sparkles() =>
        new(ParticleLooks.Sparkles(Theme.DialogWidth * 0.8f, Node.Size.Y * 0.8f)) { PlayOnEnable = true };
}

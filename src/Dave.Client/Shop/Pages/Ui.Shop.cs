namespace Dave.Client;

public static partial class Ui
{
    /// <summary>The scrolling column of a page of the shop.</summary>
    public static ScrollView ShopScroll(Column content) =>
        Scroll(content.Spaced(28).Padded(new Insets(Shop.Margin, 8, Shop.Margin, 90))).Named("ShopScroll").Fill();

    /// <summary>A heading between two ornamented rules.</summary>
    public static Row SectionTitle(string key) =>
        FixedRow(Picture("Shop/Flourish"), Heading(key, 56), Picture("Shop/Flourish").Scaled(-1, 1))
            .Named("SectionTitle").Tall(80);

    /// <summary>Still rays and a glow that light a card from behind its goods, kept within the card's corners.</summary>
    /// <param name="centre">Where the light comes from, as a share of the card.</param>
    public static Node Spotlight(float size, Vector2 centre, float cornerRadius = 29) => Layer(
        Picture("Effects/Rays").Sized(size).Faded(0.2f).Straddle(centre),
        Picture("Effects/Glow").Sized(size * 0.62f).Faded(0.8f).Straddle(centre)).Fill(3).With(new Mask(cornerRadius));
}

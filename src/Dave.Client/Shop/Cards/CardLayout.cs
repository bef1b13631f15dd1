namespace Dave.Client;

/// <summary>What the cards of the shop's grids have in common.</summary>
public static class CardLayout
{
    /// <summary>A lit card, whose children are placed from its middle.</summary>
    public static Plate Face(Tone tone, params IEnumerable<IElement?> children) =>
        new Plate(tone) { Glossy = false }.Named("Face").Sized(CardGrid.CardWidth, CardGrid.CardHeight)
            .Add(Ui.Spotlight(520, new Vector2(0.5f, 0.36f))).Add(children);

    /// <summary>The band along a card's lower edge that names its price or its state.</summary>
    public static Plate Footer(Tone tone) => new Plate(tone) { Lip = 12 }.Named("Footer").Pin(Align.Bottom).FillWidth().Tall(100);
}

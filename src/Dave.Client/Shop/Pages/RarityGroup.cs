/*
 * Stacks a header over a card grid that the caller creates and may go on filling afterwards. A tap
 * anywhere on the header runs the expander's ChangeState, which flips the grid's active state and
 * turns the arrow.
 */
namespace Dave.Client;

/// <summary>The cards of one rarity, under a header that folds them away.</summary>
public sealed class RarityGroup : Component
{
    public RarityGroup(ShopEnums.Rarity rarity, CardGrid contentHolder)
    {
        var expander = new RarityExpandButton(contentHolder);
        // Rarity counts from zero, so rarity 0 shows one star and rarity 2 shows three.
        var stars = Ui.Row(Enumerable.Range(0, (int)rarity + 1).Select(_ => Ui.Picture(Icon.Star, 52))).Spaced(0);
        var header = Ui.ListRow(Tone.OfRarity((int)rarity), stars, Ui.Heading($"rarity{(int)rarity}", 44), Ui.Spacer(), expander);
        this.Named($"{rarity}").With(new Column { Spacing = Theme.Gap }).FillWidth()
            .Add(header.Named("Header").Padded(new Insets(24, 4, 24, 14)).OnTap(expander.ChangeState), contentHolder);
    }
}

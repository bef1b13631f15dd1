namespace Dave.Client;

/// <summary>One of a board's stakes: its name over an icon with the figure. Tiles share their row evenly.</summary>
public static class StakeTile
{
    public static Node Build(string key, Icon icon, out RTLText value) => Ui.Group(
            Ui.Label(key, Theme.Paragraph with { Size = 32 }).Pin(Align.Top, 0, 8).FillWidth(10).Tall(48),
            Ui.Stat(icon, out value, 68).Spaced(8).Fill(new Insets(8, 52, 8, 10)))
        .Named($"{key}Tile").Tall(144).Grow().With(new Box(Theme.Tan, cornerRadius: 28));
}

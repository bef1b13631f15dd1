/*
 * Builds the panel once, as three tiles with two figures each above a showcase of three seeds and
 * a dice, and refills it through SetData. Record and Tile compose the tiles from Line and hand the
 * figure texts back through out parameters, so the constructor can store them in readonly fields.
 * The models live in holders that are cleared on disable, so SetData must run again before the
 * deck shows anew.
 */
namespace Dave.Client;

/// <summary>The middle of a profile: cups, wins and games, and the deck.</summary>
public sealed class ProfileContentInfo : Component
{
    private const float SeedScale = 0.78f;
    private const float DiceScale = 0.6f;
    private const float GroundY = 112;

    /// <summary>
    /// The names without a digit belong to the four-player tile, those ending in 2 to the
    /// two-player tile.
    /// </summary>
    private readonly RTLText txtCurrentCup, txtMaxCup, txtWins, txtGames, txtWins2, txtGames2;
    private readonly ModelHolder[] seedHolders = [new(), new(), new()];
    private readonly ModelHolder diceHolder = new();

    public ProfileContentInfo()
    {
        var tiles = Ui.Row(
            Tile(Tone.Gold, "stakeCups", (Icon.Cup, "profileNow"), out txtCurrentCup, (Icon.Crown, "profileBest"), out txtMaxCup),
            Record(Tone.Orange, "modeTwoPlayers", out txtWins2, out txtGames2),
            Record(Tone.Blue, "modeFourPlayers", out txtWins, out txtGames));
        // Slots 0, 1 and 2 stand at x = -315, -110 and 95, with the dice at 310. Taking FeetY
        // times the scale off GroundY puts the feet on the same ground line whatever SeedScale is.
        var deck = Ui.Showcase(Tone.Green, 300,
            [
                .. seedHolders.Select((holder, slot) =>
                    holder.Scaled(SeedScale).At(-315 + 205 * slot, GroundY - SeedUi.FeetY * SeedScale).Mirrored()),
                diceHolder.Scaled(DiceScale).At(310, GroundY - 70).Mirrored(),
            ]);
        Ui.Column(tiles.Spaced(16).FillWidth(), deck.Named("Deck")).Spaced(28).FillWidth().With(this);
    }

    public void SetData(ProfileFigures figures)
    {
        txtCurrentCup.Saying(figures.Cup);
        txtMaxCup.Saying(figures.MaxCup);
        txtWins.Saying(figures.Wins4);
        txtGames.Saying(figures.Games4);
        txtWins2.Saying(figures.Wins2);
        txtGames2.Saying(figures.Games2);
        // The slot indexes seedHolders directly, so a deck may hold at most three seeds; a fourth
        // would throw.
        foreach (var (slot, id) in figures.Seeds.Index())
            seedHolders[slot].LoadSeed(id, seed => Present(seed, slot, id));
        diceHolder.LoadDice(figures.DiceId, dice => dice.PlayIdleAnimation2());
    }

    protected override void OnDisable()
    {
        foreach (var holder in seedHolders.Append(diceHolder))
            holder.Clear();
    }

    /// <summary>
    /// Called by a holder with its loaded seed, so the skin and the tap handler are set anew on
    /// each model.
    /// </summary>
    private static void Present(SeedUi seed, int slot, int id)
    {
        // Slots 0, 1 and 2 get the skin indexes 1, 2 and 4; 3 is passed over.
        seed.SetSkinIndex(slot == 2 ? 4 : slot + 1);

        // Only the menu has the dialog that presents a seed.
        if (MenuManager.IsLoaded)
            seed.OnTap(() => SeedBioDialog.Current.ShowSeed(id));
    }

    private static Column Record(Tone tone, string titleKey, out RTLText wins, out RTLText games) =>
        Tile(tone, titleKey, (Icon.Medal, "profileWins"), out wins, (Icon.Dice, "profileGames"), out games);

    private static Column Tile(
        Tone tone, string titleKey, (Icon, string) upper, out RTLText first, (Icon, string) lower, out RTLText second) =>
        Ui.Column(
                Ui.Tag(tone, Ui.Heading(titleKey, 36).NoWiderThan(220)).FillWidth(-12).Tall(64),
                Line(upper, out first),
                Line(lower, out second))
            .Named($"{titleKey}Tile").Spaced(10).Padded(new Insets(12, 0, 12, 14)).Grow()
            .With(new Box(Theme.Tan, cornerRadius: 26));

    private static Row Line((Icon Icon, string Key) what, out RTLText figure) => Ui.Row(
        Ui.Picture(what.Icon, 50),
        Ui.Label(what.Key, Theme.Paragraph with { Size = 30 }).NoWiderThan(104),
        Ui.Spacer(),
        figure = Ui.Text(size: 40).Named($"{what.Key}Figure").NoWiderThan(96)).Spaced(4).FillWidth();
}

/*
 * Composes the moving pictures of the house ads as trees of nodes laid out around the origin, with
 * y growing downwards. Each public method builds a new tree per call from the private helpers, so
 * two ads on screen share no nodes. The helpers place figures on a common floor line, and those
 * that need a repeating motion build a clip and pass it to Looping, which starts it when the
 * element is enabled.
 */
namespace Dave.Client;

/// <summary>The little scenes that the house ads play.</summary>
internal static class HouseAdStages
{
    private const float Floor = 230;
    private const float RollSeconds = 0.9f;
    private const float RollInterval = 1.8f;
    private const float DropSeconds = 1.8f;
    private const float PegGap = 130;
    private const float PegRowGap = 95;
    private const float FirstPegRow = -250;
    /// <summary>
    /// FallingCoin writes out its sideways keys for exactly four rows, so another count here needs
    /// new keys there too.
    /// </summary>
    private const int PegRows = 4;

    public static Node Heroes() => Ui.Group(
        Podium(),
        Seed(8, "violet", "Happy", -255, 1.05f),
        Seed(7, "green", "Happy", 240, 1.05f),
        Seed(12, "orang", "Happy", 0, 1.4f).At(0, Floor + 30),
        Sticker(5).At(0, -225),
        Sparkles());

    public static Node Plinko() => Ui.Group(
        Ui.Group(Enumerable.Range(0, PegRows).SelectMany(Pegs)),
        FallingCoin(),
        Ui.Picture("Shop/Coins6").At(0, 215).Scaled(1.15f),
        Seed(2, "blue", "Happy", -280, 0.9f).At(-280, 335),
        Seed(5, "orang", "Happy", 280, 0.9f).At(280, 335));

    public static Node Friends() => Ui.Group(
        Podium(),
        Seed(1, "orang", "Happy", -170, 1.25f),
        Seed(11, "blue", "Happy", 150, 1.25f),
        Sticker(1).At(-270, -190).Rotated(-10),
        Sticker(4).At(0, -230),
        Sticker(8).At(270, -190).Rotated(10));

    public static Node Tournaments() => Ui.Group(
        Podium(),
        Ui.Picture(Icon.Cup, 370).At(185, 45).Rotated(6).Bobbing(18),
        Seed(9, "violet", "Win", -160, 1.25f),
        Sparkles());

    public static Node Daily() => Ui.Group(
        Podium(),
        Ui.Picture(Icon.ChestOpen, 270).At(235, 125).Pulsing(),
        Seed(6, "green", "Happy", -235, 1.25f),
        RollingDice().At(10, -110),
        Ui.Picture("Shop/Coins3").At(0, 195).Scaled(0.8f));

    private static Image Podium() => Ui.Picture("Backgrounds/Podium").At(0, Floor + 30);

    /// <summary>
    /// The animation's pace follows x: -255 gives 0.87 and 240 gives 1.12, so seeds that play the
    /// same animation side by side drift out of step. A caller that chains another At keeps the
    /// pace of the x passed here.
    /// </summary>
    private static Skeleton Seed(int id, string skin, string animation, float x, float scale) =>
        new Skeleton($"Seeds/Seed{id}", animation) { Skin = skin, TimeScale = 1 + x / 2000 }.At(x, Floor).Scaled(scale);

    private static Skeleton Sticker(int id) => new Skeleton($"Stickers/Sticker{id}", "animation").Scaled(0.8f);

    private static ParticleSystem Sparkles() => new(ParticleLooks.Sparkles(760, 560)) { PlayOnEnable = true };

    /// <summary>
    /// Each row has one peg more than the row above and is centred on x = 0. Row 0 has three, at
    /// -130, 0 and 130; row 1 has four, at -195, -65, 65 and 195, which puts them between those
    /// above.
    /// </summary>
    private static IEnumerable<Plate> Pegs(int row) => Enumerable.Range(0, row + 3).Select(index =>
        new Plate(Tone.Cream) { Lip = 6 }.Sized(38).At((index - (row + 2) / 2f) * PegGap, FirstPegRow + row * PegRowGap));

    private static Image FallingCoin()
    {
        // 1.8 / 5 = 0.36 seconds. Four steps carry the coin to the floor at 1.44, and the fifth
        // leaves it there until the loop restarts.
        const float Step = DropSeconds / (PegRows + 1);
        const float OnPeg = FirstPegRow - 58;

        var coin = Ui.Picture(Icon.PlinkoCoin, 104);
        // Gives heights -308, -213, -118 and -23, one for each row. The x keys below, 0, 65, 0 and
        // -65, each match a peg in the row of the same step, so both lists must change together.
        var hops = Enumerable.Range(0, PegRows).Select(row => new Keyframe(row * Step, OnPeg + row * PegRowGap, Ease.InBack));
        return Looping(coin, new Clip("drop", DropSeconds) { Loops = true }
            .X(coin, (0, 0), (Step, PegGap / 2), (2 * Step, 0), (3 * Step, -PegGap / 2), (4 * Step, 0))
            .Y(coin, [.. hops, (4 * Step, Floor, Ease.InBack)])
            .Rotation(coin, (0, 0), (DropSeconds, 540, Ease.Linear)));
    }

    private static DiceCube RollingDice()
    {
        var dice = new DiceCube(diceId: 8, value: 6).Sized(210);
        // The event at time 0 fires again on each loop. A roll of 0.9 seconds in a loop of 1.8
        // leaves the die at rest for half of it, so RollSeconds has to stay below RollInterval.
        return Looping(dice, new Clip("roll", RollInterval) { Loops = true }.Event(0, () => dice.Roll(6, RollSeconds, null)));
    }

    /// <summary>
    /// Repetition comes from the clip's own Loops, which the callers set; this only attaches the
    /// clip and has it start by name.
    /// </summary>
    private static T Looping<T>(T element, Clip clip)
        where T : IElement => element.With(new Animator(clip) { PlayOnEnable = clip.Name });
}

/*
 * Builds the machine's lights, hidden or darkened, for Show to switch on. The lamp strings are
 * added before the overlay and so lie under it; the tubes, sparks, dice and start lamps come after
 * it and shine above the dark. Paired parts are described once for the left and mirrored by a side
 * of -1 for left or 1 for right.
 */
namespace Dave.Client;

// The places are those of the sockets in "Plinko/Cabinet".
public sealed partial class PlinkoIntroAnimations
{
    private const float SignY = -716;
    private const float DicePitch = 138;
    private const float StartLampsY = 626;

    private readonly Box overlay = new Box(Theme.Surround).Fill().Faded(0.94f);
    private readonly Node[] dices, threeLamps;
    private readonly Image[] tubes = [Tube(-1), Tube(1)];
    private readonly PathFollower[] followers = [Spark(-1), Spark(1)];
    /// <summary>
    /// The sign must come first, since StartLamps gives index 0 a pattern of its own.
    /// </summary>
    private readonly PlinkoLampAnimation[] lampAnimations = [SignLamps(), SideLamps(-1), SideLamps(1)];

    public PlinkoIntroAnimations()
    {
        // The sign spells the name on dice, a letter on each.
        Tone[] tones = [Tone.Red, Tone.Orange, Tone.Green, Tone.Blue, Tone.Violet, Tone.Red];
        var letters = MultiLanguage.Get("plinkoSign").Zip(tones).ToList();
        // Zip stops at six letters, one for each tone. Places are centred on zero: six letters
        // stand at -2.5 to 2.5, five at -2 to 2.
        dices = [.. letters.Select((letter, i) => Dice(letter.First, letter.Second, i - (letters.Count - 1) / 2f).Hidden())];

        Tone[] lampTones = [Tone.Red, Tone.Gold, Tone.Green];
        threeLamps = [.. lampTones.Select((tone, i) => StartLamp(tone).At((i - 1) * 84, StartLampsY).Mirrored().Hidden())];

        this.Fill().Add(lampAnimations).Add(overlay).Add(tubes).Add(followers).Add(dices).Add(threeLamps);
    }

    /// <summary>
    /// Floor turns half places into whole ones, so neighbours lean opposite ways: -2.5 becomes -3
    /// and leans by -5, -1.5 becomes -2 and leans by 5.
    /// </summary>
    private static Node Dice(char letter, Tone tone, float place) => Ui.Group(
            Ui.Picture("Plinko/Dice"),
            Ui.Title(size: 84).Saying(letter).Colored(tone.Main).At(0, MultiLanguage.Pick(-2, -16)))
        .At(place * DicePitch, SignY).Mirrored().Rotated(MathF.Floor(place) % 2 == 0 ? 5 : -5).Bobbing(6, 1.6f + place * 0.1f);

    private static Node StartLamp(Tone tone) =>
        Ui.Group(Ui.Picture("Effects/Glow").Sized(150).Tinted(tone.Light), new Plate(tone) { Lip = 0 }.Sized(52));

    /// <summary>
    /// On the left the scale is 1 and the picture stays as drawn; on the right it is -1, which
    /// flips it.
    /// </summary>
    private static Image Tube(int side) => Ui.Picture("Plinko/Tube").At(side * 290, -80).Scaled(-side, 1).Hidden();

    private static PathFollower Spark(int side)
    {
        Vector2[] leftTube = [new(-466, 460), new(-466, -500), new(-448, -592), new(-370, -614), new(-110, -614)];
        var spark = Ui.Group(Ui.Picture("Effects/Glow").Sized(220), Ui.Picture("Effects/Sparkle").Sized(130)).Hidden();
        // An X of -466 stays as it is for side -1 and becomes 466 for side 1.
        var path = new SplinePath([.. leftTube.Select(point => point with { X = -side * point.X })]);
        return new PathFollower(path, spark, speed: 1.4f).Add(spark);
    }

    /// <summary>
    /// Lists 36 lamps clockwise as a closed ring: along the top, down the right end, back along the
    /// bottom and up the left end. The running light follows this order, so it passes from the last
    /// lamp to the first without a jump, and the even count lets the alternating pattern fit at
    /// that seam too.
    /// </summary>
    private static PlinkoLampAnimation SignLamps()
    {
        var top = Enumerable.Range(-7, 15).Select(i => new Vector2(i * 62, SignY - 88)).ToList();
        Vector2[] end = [new(474, SignY - 46), new(480, SignY), new(474, SignY + 46)];
        var bottom = top.Select(place => new Vector2(-place.X, SignY + 88));
        var start = end.Reverse().Select(place => place with { X = -place.X });
        return new PlinkoLampAnimation([.. top, .. end, .. bottom, .. start]);
    }

    /// <summary>
    /// Thirteen lamps from the top down, at heights from -560 to 544.
    /// </summary>
    private static PlinkoLampAnimation SideLamps(int side) =>
        new(Enumerable.Range(0, 13).Select(i => new Vector2(side * 503, -560 + i * 92)));
}

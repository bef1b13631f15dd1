/*
 * Shows one row of the offline match setup and holds its colour, its kind and whether it takes
 * part. A tap on a colour changes nothing here: it calls onColorChosen, and the owner answers with
 * SetColorIndex. Rows start scaled to nothing and inactive until Show is called.
 */
namespace Dave.Client;

/// <summary>One participant of an offline match: a person or a bot, with a button for each seat's colour.</summary>
public sealed class PlayerItemOffline : Component
{
    private const float ScaleSeconds = 0.3f;
    private const int RobotSeed = 10;

    private static readonly string[] Skins = ["orang", "violet", "green", "blue"];

    private readonly Plate plate = new(Tone.Orange) { Lip = 10, Glossy = false };
    private readonly RTLText txtName = Ui.Heading(size: 46).Leading();
    private readonly Skeleton person, robot;
    private readonly Image[] imgColorBorders;

    /// <param name="onColorChosen">Called with this row and the colour, from 0, that the player clicked.</param>
    public PlayerItemOffline(int playerIndex, Action<PlayerItemOffline, int> onColorChosen)
    {
        (person, robot) = (Pawn(playerIndex + 1), Pawn(RobotSeed));
        // One tick per skin, in the same order, so a tick's position is also the colour number
        // passed to onColorChosen.
        imgColorBorders = [.. Skins.Select(_ => Ui.Picture(Icon.Tick, 56).At(0, -4))];
        var colors = imgColorBorders.Select((tick, color) =>
            new Plate(Tone.OfSeat(color + 1), radius: 42) { Lip = 8 }.Named($"Color{color}").Sized(84).Add(tick)
                .OnTap(() => onColorChosen(this, color)));

        this.Named($"Seat{playerIndex}").Scaled(0).With(plate).Add(Ui.Row(
            Ui.Group(person, robot).Sized(110),
            txtName.Grow(),
            Ui.Row(colors).Spaced(14).Padded(new Insets(14, 10)).With(new Box(Tone.Cream.Light, cornerRadius: 52)))
            .Fill(new Insets(16, 0, 16, 10)));
        // The row starts in the colour of its own position, so rows built with different indexes
        // start with different colours.
        SetColorIndex(playerIndex);
    }

    /// <summary>Its colour, which is its seat counted from 0.</summary>
    public int Index { get; private set; }

    public bool IsBot { get; private set; }

    /// <summary>Whether it takes part in the match.</summary>
    public bool IsActive { get; private set; }

    public void Show() => SetActive(true);

    public void Hide() => SetActive(false);

    public void SetName(string name, bool isBot)
    {
        txtName.Text = name;
        // Both figures exist from the start, and exactly one of them is active once a name has
        // been set.
        IsBot = robot.Active = isBot;
        person.Active = !isBot;
    }

    /// <summary>
    /// Takes 0 to 3, as Skins has four entries; any other value throws there. Tone.OfSeat counts
    /// from 1, so colour 2 gives Tone.OfSeat(3), the skin "green" and the third tick. Other rows
    /// are not consulted, so keeping colours distinct is up to the caller.
    /// </summary>
    public void SetColorIndex(int color)
    {
        Index = color;
        plate.Tone = Tone.OfSeat(color + 1);
        person.Skin = robot.Skin = Skins[color];
        foreach (var (index, tick) in imgColorBorders.Index())
            tick.Active = index == color;
    }

    private static Skeleton Pawn(int seed) => new Skeleton($"Seeds/Seed{seed}", idle: "Idle").At(0, 54).Scaled(0.48f);

    private void SetActive(bool active)
    {
        // A repeated Show or Hide must not restart the animation.
        if (IsActive == active)
            return;
        IsActive = Node.Touchable = active;
        // Ends a scaling still under way, which would otherwise compete with the new one when Show
        // and Hide follow quickly.
        this.KillTweens();
        this.ScaleTo(active ? 1 : 0, ScaleSeconds).SetEase(active ? Ease.InOutBack : Ease.OutQuad);
    }
}

/*
 * Places a drifting balloon, a windmill, a windsock, a billboard and three swaying trees in the
 * scenery, and the plane that can be tapped among the creatures.
 */
namespace Dave.Client;

/// <summary>An apron in the hills, where everything but the plane moves with the wind.</summary>
public sealed class WindyAirfield() : BoardTheme(2)
{
    protected override void Populate(BoardView board)
    {
        // Cloud takes its speed as seconds for a hundred units, so the balloon needs 10.8 seconds
        // for its 120.
        board.Scenery.Add(
            Ui.Picture("Boards/Board2/Balloon").Scaled(0.42f).At(110, -905).With(new Cloud(change: 120, speed: 9)),
            new Skeleton("Boards/Creatures/Windmill", "idle").Scaled(0.45f).At(205, -826),
            new Skeleton("Boards/Creatures/Windsock", "idle").Scaled(0.7f).At(170, -520),
            Billboard().At(-40, -574),
            Tree(-470, -528, scale: 0.6f, sway: 9),
            Tree(-350, -540, scale: 0.48f, sway: 12),
            Tree(-250, -536, scale: 0.54f, sway: -10));
        board.Creatures.Add(new Plane().Scaled(0.84f).At(-280, 610));
    }

    private static Image Billboard()
    {
        var logo = new Image().Sized(120, 72).At(0, -14);
        logo.With(new MultiLanguageSpriteRen(logo, Content.Sprite("Logo/English"), Content.Sprite("Logo/Persian")));
        return Ui.Picture("Boards/Board2/Billboard").Add(logo);
    }

    /// <summary>
    /// The picture sits 81 units above the origin of its group, so the sway swings it about a point
    /// near its foot, not its middle. A negative sway starts on the opposite side.
    /// </summary>
    private static Node Tree(float x, float y, float scale, float sway) =>
        Ui.Group(Ui.Picture("Boards/Board2/HeartTree").At(0, -81)).At(x, y).Scaled(scale).With(new HeartTree(sway));
}

/*
 * Sets up the night board: a big tree that scares on every seed hit, three saplings, fireflies,
 * ghosts and passing bats. Sapling ties each small tree to the squares near it and to a timer.
 */
namespace Dave.Client;

/// <summary>Tree stumps in a swamp by night, among living trees, ghosts, bats and fireflies.</summary>
public sealed class HauntedWood() : BoardTheme(4)
{
    /// <summary>
    /// A spawned copy lives 3 seconds, so each bat is gone 14 seconds before the next one comes.
    /// </summary>
    private const float BatInterval = 17;
    private const float SaplingReach = 190;

    protected override void Populate(BoardView board)
    {
        var bigTree = new BigTree().Scaled(0.56f).At(-250, -480);
        board.OnSeedHitActions += _ => bigTree.ScaringAnimation();
        board.Creatures.Add(
            bigTree,
            Sapling(board, 205, -500),
            Sapling(board, -450, 604),
            Sapling(board, 460, 604),
            new FireflySpawner(Screen.Width, Screen.Height),
            new Ghosts(new(-430, -505), new(370, -505), new(0, 630), new(-320, 622)),
            new RandomSpawner(() => new Bat(), BatInterval));
    }

    private static SmallTree Sapling(BoardView board, float x, float y)
    {
        var tree = new SmallTree().Scaled(0.7f).At(x, y);
        // The tree must already be placed, since its position decides which squares it listens to.
        // An event grabs only on a roll above 60 out of 0 to 100, about two times in five.
        foreach (var square in board.Squares.Values)
        {
            if (Vector2.Distance(square.Node.Position, tree.Node.Position) < SaplingReach)
                square.onSeedEnter += () => tree.PlayGrabAnimation(fromEvent: true);
        }

        return tree.With(new DoAtRandomInterval((20, 40), () => tree.PlayGrabAnimation(fromEvent: true)));
    }
}

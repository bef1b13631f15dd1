namespace Dave.Client;

/// <summary>Tree stumps in a swamp by night, among living trees, ghosts, bats and fireflies.</summary>
public sealed class HauntedWood() : BoardTheme(4)
{
    private const float BatInterval = 17;
    private const float SaplingReach = 190;

    protected override void Populate(BoardView board)
    {
        var bigTree = new BigTree().Scaled(0.56f).At(-262, -488);
        board.OnSeedHitActions += _ => bigTree.ScaringAnimation();
        board.Scenery.Add(bigTree, Sapling(board, 205, -496), Sapling(board, -470, 590), Sapling(board, 480, 590));

        // Over the darkness, so that they shine in it.
        board.Ground.Add(
            new FireflySpawner(Screen.Width, Screen.Height),
            new Ghosts(new(-440, -500), new(370, -500), new(330, 610), new(-330, 615)),
            new RandomSpawner(() => new Bat(), BatInterval));
    }

    private static SmallTree Sapling(BoardView board, float x, float y)
    {
        var tree = new SmallTree().Scaled(0.7f).At(x, y);
        foreach (var square in board.Squares.Values)
        {
            if (Vector2.Distance(square.Node.Position, tree.Node.Position) < SaplingReach)
                square.onSeedEnter += () => tree.PlayGrabAnimation(fromEvent: true);
        }

        return tree.With(new DoAtRandomInterval((20, 40), () => tree.PlayGrabAnimation(fromEvent: true)));
    }
}

namespace Dave.Client;

/// <summary>Scales each reward item below it to its own rectangle, and the smaller the more there are.</summary>
public sealed class ChildrenSkeletalScalar : SkeletalScalar
{
    // An item's own nodes are not counted: how many it has depends on the art that it shows.
    protected override void Update()
    {
        var items = Node.FindAll<RewardItem>().ToList();
        foreach (var item in items)
            item.Node.Scale = ScaleFor(item.Node) / items.Count;
    }
}

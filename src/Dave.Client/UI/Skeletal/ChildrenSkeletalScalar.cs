namespace Dave.Client;

/// <summary>Scales each reward item below it to its own rectangle, and the smaller the more the container holds.</summary>
public sealed class ChildrenSkeletalScalar : SkeletalScalar
{
    protected override void Update()
    {
        var nodes = Node.Subtree();
        int descendants = Math.Max(1, nodes.Count - 1);
        foreach (var node in nodes)
        {
            if (node.GetComponent<RewardItem>() != null)
                node.Scale = ScaleFor(node) / descendants;
        }
    }
}

namespace Dave.Engine;

/// <summary>A node, or a component standing for its node, so that layouts can take and return either.</summary>
public interface IElement
{
    Node Node { get; }
}

namespace Dave.Client;

/// <summary>Makes its node as wide as its content, up to a width beyond which a wrapping text wraps.</summary>
public sealed class ContentSizeFitterMaxWidth(float maxWidth) : Component
{
    protected override void OnEnable() => Node.Wide(Node.Auto).NoWiderThan(maxWidth);
}

namespace Dave.Client;

/// <summary>Keeps models in front of the widgets beside them, whatever is added later.</summary>
public sealed class MaskObject(params IReadOnlyList<IElement> objMasked) : Component
{
    private const float InFront = -2;

    protected override void Update()
    {
        for (int i = 0; i < objMasked.Count; i++)
            objMasked[i].Node.Depth = InFront;
    }
}

namespace Dave.Engine;

/// <summary>Finds what the pointer would hit.</summary>
public static class Picking
{
    /// <summary>
    /// The receivers at a point of the canvas, from the front up to the first node that does not pass it through.
    /// </summary>
    public static List<PointerReceiver> At(Vector2 point)
    {
        var root = Game.Current.Root;
        root.EnsureLayout();
        var hits = new List<PointerReceiver>();
        if (Screen.Bounds.Contains(point))
            Visit(root, point, hits);
        return hits;
    }

    private static bool Visit(Node node, Vector2 inParent, List<PointerReceiver> hits)
    {
        if (!node.Active || !node.Touchable || !Matrix3x2.Invert(node.HitMatrix, out var inverse))
            return false;

        var point = Vector2.Transform(inParent, inverse);
        if (node.GetComponent<Mask>() is { Enabled: true } && !node.ArrangedRect.Contains(point))
            return false;

        for (int i = node.DrawOrder.Count - 1; i >= 0; i--)
        {
            if (Visit(node.DrawOrder[i], point, hits))
                return true;
        }

        bool stopped = false;
        foreach (var component in node.Components)
        {
            if (component is PointerReceiver { IsLive: true } receiver
                && node.ArrangedRect.Shrink(-receiver.HitPadding).Contains(point))
            {
                hits.Add(receiver);
                stopped |= !receiver.PassesThrough;
            }
        }

        return stopped;
    }
}

/*
 * Builds tweens that carry one property of an element's node to an end value. The public methods
 * supply a getter, a setter and a lerp to the private To, which joins them into a Tween bound to
 * the node. The start value is read when the tween begins, not when it is created, so a delayed or
 * chained tween picks up from wherever the node then is. KillTweens finds a node's tweens through
 * the current game.
 */
namespace Dave.Engine;

/// <summary>Tweens of an element's node. Each starts from the value that the node has when its delay is over.</summary>
public static class NodeTweens
{
    extension(IElement element)
    {
        public Tween MoveTo(Vector2 position, float seconds) =>
            element.To(position, seconds, node => node.Position, (node, value) => node.Position = value, Vector2.Lerp);

        public Tween MoveTo(float x, float y, float seconds) => element.MoveTo(new Vector2(x, y), seconds);

        // Each step rereads the position and replaces only X, so this can run beside MoveYTo on
        // the same node without either undoing the other.
        public Tween MoveXTo(float x, float seconds) => element.To(
            x, seconds, node => node.Position.X, (node, value) => node.Position = node.Position with { X = value }, float.Lerp);

        public Tween MoveYTo(float y, float seconds) => element.To(
            y, seconds, node => node.Position.Y, (node, value) => node.Position = node.Position with { Y = value }, float.Lerp);

        /// <summary>Moves its centre to a point of the canvas.</summary>
        public Tween FlyTo(Vector2 onCanvas, float seconds) => element.To(
            onCanvas, seconds, node => node.CanvasPosition, (node, value) => node.CanvasPosition = value, Vector2.Lerp);

        public Tween ScaleTo(Vector2 scale, float seconds) =>
            element.To(scale, seconds, node => node.Scale, (node, value) => node.Scale = value, Vector2.Lerp);

        public Tween ScaleTo(float scale, float seconds) => element.ScaleTo(new Vector2(scale), seconds);

        public Tween RotateTo(float degrees, float seconds) =>
            element.To(degrees, seconds, node => node.Rotation, (node, value) => node.Rotation = value, float.Lerp);

        public Tween FadeTo(float alpha, float seconds) =>
            element.To(alpha, seconds, node => node.Alpha, (node, value) => node.Alpha = value, float.Lerp);

        public Tween TintTo(Color tint, float seconds) =>
            element.To(tint, seconds, node => node.Tint, (node, value) => node.Tint = value, Color.Lerp);

        public Tween ResizeTo(Vector2 size, float seconds) =>
            element.To(size, seconds, node => node.Rect.Size, (node, value) => node.Size = value, Vector2.Lerp);

        /// <summary>Stops every tween of its node, or jumps each to its end.</summary>
        public void KillTweens(bool complete = false)
        {
            foreach (var tween in Game.Current.Tweens.Of(element.Node))
            {
                // Completing comes before killing, so that the jump to the end is made while the
                // tween is still live.
                if (complete)
                    tween.Complete();
                tween.Kill();
            }
        }

        private Tween To<T>(T end, float seconds, Func<Node, T> get, Action<Node, T> set, Func<T, T, float, T> lerp)
        {
            var node = element.Node;
            // Both lambdas capture this one variable, so the value stored at the beginning is the
            // one that later steps blend from. Until then it equals the end, and a step would
            // write the end value.
            var start = end;
            return new Tween(node, seconds, t => set(node, lerp(start, end, t))).OnBegin(() => start = get(node));
        }
    }
}

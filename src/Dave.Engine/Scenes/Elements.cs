namespace Dave.Engine;

/// <summary>The words that layouts are written in. Each sets something on the element's node and returns the element.</summary>
public static class Elements
{
    extension<T>(T element)
        where T : IElement
    {
        /// <summary>Adds children; a null is skipped, so a layout can say <c>condition ? child : null</c>.</summary>
        public T Add(params IEnumerable<IElement?> children)
        {
            foreach (var child in children)
                child?.Node.SetParent(element.Node);
            return element;
        }

        /// <summary>Puts further components on the same node.</summary>
        public T With(params IEnumerable<Component> components)
        {
            foreach (var component in components)
                element.Node.AddComponent(component);
            return element;
        }

        public T Named(string name) => element.Set(node => node.Name = name);

        /// <summary>Starts inactive.</summary>
        public T Hidden() => element.Set(node => node.Active = false);

        /// <summary>Offsets it from its anchor, which is its parent's centre unless another is set.</summary>
        public T At(float x, float y) => element.At(new Vector2(x, y));

        public T At(Vector2 position) => element.Set(node => node.Position = position);

        public T Sized(float width, float height) => element.Set(node => node.Size = new Vector2(width, height));

        public T Sized(float side) => element.Sized(side, side);

        public T Wide(float width) => element.Sized(width, element.Node.Size.Y);

        public T Tall(float height) => element.Sized(element.Node.Size.X, height);

        public T NoWiderThan(float width) => element.Set(node => node.MaxWidth = width);

        /// <summary>Puts its own <paramref name="point"/> (see <see cref="Align"/>) on the same point of its parent.</summary>
        public T Pin(Vector2 point, float x = 0, float y = 0) => element.Hang(point, point, x, y);

        /// <summary>Puts its centre on a point of its parent, as a badge sits on a corner.</summary>
        public T Straddle(Vector2 point, float x = 0, float y = 0) => element.Hang(point, Align.Centre, x, y);

        /// <summary>
        /// Puts its own <paramref name="pivot"/> on its parent's <paramref name="anchor"/>, outside any row or column.
        /// </summary>
        public T Hang(Vector2 anchor, Vector2 pivot, float x = 0, float y = 0) => element.At(x, y).Set(node =>
            (node.AnchorMin, node.AnchorMax, node.Pivot, node.Floats) = (anchor, anchor, pivot, true));

        /// <summary>Covers its parent, outside any row or column.</summary>
        public T Fill(Insets margin = default) => element.Set(node =>
            (node.AnchorMin, node.AnchorMax, node.Margin, node.Floats) = (Vector2.Zero, Vector2.One, margin, true));

        /// <summary>As wide as its parent, also in a column.</summary>
        public T FillWidth(float margin = 0) => element.Set(node =>
        {
            (node.AnchorMin, node.AnchorMax) = (node.AnchorMin with { X = 0 }, node.AnchorMax with { X = 1 });
            node.Margin = node.Margin with { Left = margin, Right = margin };
        });

        /// <summary>As tall as its parent, also in a row.</summary>
        public T FillHeight(float margin = 0) => element.Set(node =>
        {
            (node.AnchorMin, node.AnchorMax) = (node.AnchorMin with { Y = 0 }, node.AnchorMax with { Y = 1 });
            node.Margin = node.Margin with { Top = margin, Bottom = margin };
        });

        /// <summary>In a row or column, takes a share of the length that the others leave.</summary>
        public T Grow(float share = 1) => element.Set(node => node.Grow = share);

        public T Scaled(float scale) => element.Scaled(scale, scale);

        public T Scaled(float x, float y) => element.Set(node => node.Scale = new Vector2(x, y));

        public T Rotated(float degrees) => element.Set(node => node.Rotation = degrees);

        public T Faded(float alpha) => element.Set(node => node.Alpha = alpha);

        public T Tinted(Color tint) => element.Set(node => node.Tint = tint);

        /// <summary>Sets anything else on its node.</summary>
        public T Set(Action<Node> change)
        {
            change(element.Node);
            return element;
        }
    }
}

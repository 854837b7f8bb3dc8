namespace Marrowleaf.Engine;

/// <summary>Chainable set-up of objects and components, so that a template reads like the screen it builds.</summary>
public static class NodeBuilding
{
    extension<T>(T item) where T : INode
    {
        public T Named(string name) => item.Set(node => node.Name = name);

        public T Tagged(string tag) => item.Set(node => node.Tag = tag);

        /// <summary>Sets the anchored position.</summary>
        public T At(float x, float y) => item.At(new Vector2(x, y));

        public T At(Vector2 position) => item.Set(node => node.Position = position);

        /// <summary>Anchors the object to a point of its parent and places its pivot relative to that point.</summary>
        public T At(Vector2 anchor, float x, float y) => item.Anchored(anchor, anchor).At(x, y);

        /// <summary>Lays a point of the object on the same point of its parent, then moves it by (x, y).</summary>
        public T Docked(Vector2 anchor, float x = 0, float y = 0) => item.At(anchor, x, y).Pivoted(anchor);

        public T Anchored(Vector2 min, Vector2 max) => item.Set(node => (node.AnchorMin, node.AnchorMax) = (min, max));

        public T Pivoted(Vector2 pivot) => item.Set(node => node.Pivot = pivot);

        public T Sized(float width, float height) => item.Set(node => node.Size = new Vector2(width, height));

        public T Sized(float side) => item.Sized(side, side);

        public T Scaled(float scale) => item.Set(node => node.Scale = new Vector2(scale));

        public T Rotated(float degrees) => item.Set(node => node.Rotation = degrees);

        /// <summary>Fills the parent, less a margin on every side.</summary>
        public T Stretched(float margin = 0) => item.Stretched(margin, margin, margin, margin);

        public T Stretched(float left, float top, float right, float bottom) => item
            .Anchored(Anchor.BottomLeft, Anchor.TopRight)
            .Sized(-left - right, -top - bottom)
            .At(new Vector2(left, bottom) - new Vector2(left + right, top + bottom) * item.Node.Pivot);

        /// <summary>Spans the parent's width along its top edge.</summary>
        public T AcrossTop(float height) =>
            item.Anchored(Anchor.TopLeft, Anchor.TopRight).Pivoted(Anchor.Top).Sized(0, height);

        /// <summary>Spans the parent's width along its bottom edge.</summary>
        public T AcrossBottom(float height) =>
            item.Anchored(Anchor.BottomLeft, Anchor.BottomRight).Pivoted(Anchor.Bottom).Sized(0, height);

        public T Hidden() => item.Shown(false);

        public T Shown(bool shown = true) => item.Set(node => node.Active = shown);

        /// <summary>Makes the object catch the pointer, keeping it from whatever lies behind.</summary>
        public T Catching(HitShape shape = HitShape.Rectangle) => item.Set(node => node.HitShape = shape);

        /// <summary>Keeps the object out of its parent's layout.</summary>
        public T Floating() => item.Set(node => node.IgnoresLayout = true);

        public T Masking(float cornerRadius = 0) => item.Set(node => node.MaskRadius = cornerRadius);

        /// <summary>Appends children, back to front. A null is skipped, which suits a part that only some looks have.</summary>
        public T Holding(params IEnumerable<INode?> children)
        {
            foreach (var child in children.OfType<INode>())
            {
                item.Node.Adopt(child);
            }

            return item;
        }

        /// <summary>Attaches further components to the same object.</summary>
        public T With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
            {
                item.Node.Attach(component);
            }

            return item;
        }

        private T Set(Action<Node> change)
        {
            change(item.Node);
            return item;
        }
    }

    /// <summary>Null when the object or component is destroyed, so that a stale reference reads as absent.</summary>
    public static T? IfAlive<T>(this T? item) where T : class, INode => item is { Node.IsDestroyed: false } ? item : null;
}

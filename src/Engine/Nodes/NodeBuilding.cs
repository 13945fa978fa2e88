namespace Coilnest.Engine;

/// <summary>The chained calls with which layouts are declared. Each returns the node that it was called on.</summary>
public static class NodeBuilding
{
    extension(Node node)
    {
        public Node At(float x, float y) => node.Set(n => n.Position = new(x, y));

        /// <summary>Places the node's middle at an offset from a point of its parent.</summary>
        public Node At(Vector2 anchor, float x, float y) =>
            node.Set(n => n.AnchorMin = n.AnchorMax = anchor).At(x, y);

        /// <summary>Puts the node's own corner or edge on the same one of its parent, then moves it by the offset.</summary>
        public Node Dock(Vector2 anchor, float x = 0, float y = 0) => node.Pivoted(anchor).At(anchor, x, y);

        public Node Pivoted(Vector2 pivot) => node.Set(n => n.Pivot = pivot);

        public Node Sized(float width, float height) => node.Set(n => n.Size = new(width, height));

        public Node Sized(float side) => node.Sized(side, side);

        /// <summary>Fills the parent, less the same inset on every side.</summary>
        public Node Stretch(float inset = 0) => node.Stretch(inset, inset, inset, inset);

        public Node Stretch(float left, float top, float right, float bottom)
        {
            (node.AnchorMin, node.AnchorMax) = (Vector2.Zero, Vector2.One);
            node.Size = new(-left - right, -top - bottom);
            node.Position = new Vector2(left, bottom) + node.Size * node.Pivot;
            return node;
        }

        public Node Scaled(float scale) => node.Set(n => n.SetScale(scale));

        public Node Rotated(float degrees) => node.Set(n => n.Rotation = degrees);

        public Node Faded(float alpha) => node.Set(n => n.Alpha = alpha);

        public Node Tinted(Color tint) => node.Set(n => n.Tint = tint);

        public Node Named(string name) => node.Set(n => n.Name = name);

        public Node Hidden() => node.Set(n => n.Active = false);

        public Node With(Behaviour behaviour) => node.Set(n => n.Attach(behaviour));

        public Node With<T>()
            where T : Behaviour, new() => node.With(new T());

        public Node Holding(params IEnumerable<Node> children)
        {
            foreach (var child in children)
                node.Add(child);
            return node;
        }

        public Node Set(Action<Node> change)
        {
            change(node);
            return node;
        }

        /// <summary>Changes the first such behaviour on the node or below it.</summary>
        public Node Set<T>(Action<T> change)
            where T : class
        {
            change(node.GetBelow<T>());
            return node;
        }
    }
}

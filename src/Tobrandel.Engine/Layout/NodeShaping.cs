namespace Tobrandel.Engine;

/// <summary>The words that scenes use to size and place nodes inside one expression.</summary>
public static class NodeShaping
{
    extension(Node node)
    {
        public Node Named(string name) => node.Then(it => it.Name = name);

        /// <summary>Gives the node its own width, centred unless it is placed otherwise; 0 is the width of its content.</summary>
        public Node Width(float width) => node.Fix(0, width);

        /// <summary>Gives the node its own height, centred unless it is placed otherwise; 0 is the height of its content.</summary>
        public Node Height(float height) => node.Fix(1, height);

        public Node Sized(float width, float height) => node.Width(width).Height(height);

        public Node Sized(float side) => node.Sized(side, side);

        /// <summary>Pins the node to a point of its parent. Offsets go inwards from an edge, and right or up from a middle.</summary>
        public Node At(Vector2 anchor, float x = 0, float y = 0)
        {
            node.AnchorMin = node.AnchorMax = node.Pivot = anchor;
            node.Position = new(anchor.X == 1 ? -x : x, anchor.Y == 1 ? -y : y);
            node.IgnoresLayout = true;
            return node;
        }

        /// <summary>Lays the node along one edge of its parent; a thickness of 0 is that of its content.</summary>
        public Node Dock(Vector2 edge, float thickness = 0, float offset = 0, float margin = 0)
        {
            var along = edge.X == 0.5f ? Vector2.UnitX : Vector2.UnitY;
            var across = Vector2.One - along;
            node.At(edge, offset * across.X, offset * across.Y);
            (node.AnchorMin, node.AnchorMax) = (edge * across, (edge * across) + along);
            node.Size = (across * thickness) - (along * margin * 2);
            return node;
        }

        /// <summary>Fills the parent but for the given margins.</summary>
        public Node Inset(Insets margins)
        {
            (node.AnchorMin, node.AnchorMax, node.Pivot) = (Vector2.Zero, Vector2.One, Anchor.Center);
            node.Size = -margins.Total;
            node.Position = new Vector2(margins.Left - margins.Right, margins.Bottom - margins.Top) / 2;
            node.IgnoresLayout = true;
            return node;
        }

        public Node Inset(float left, float top, float right, float bottom) => node.Inset(new Insets(left, top, right, bottom));

        /// <inheritdoc cref="Node.Flex"/>
        public Node Flexible(float share = 1) => node.Then(it => it.Flex = share);

        public Node Hidden() => node.Then(it => it.Active = false);

        /// <inheritdoc cref="Node.Clips"/>
        public Node Clipped() => node.Then(it => it.Clips = true);

        /// <inheritdoc cref="Node.IgnoresPointer"/>
        public Node Untouchable() => node.Then(it => it.IgnoresPointer = true);

        /// <summary>Names the node for later use without breaking up the expression.</summary>
        public Node Out(out Node self) => self = node;

        /// <summary>Names the first component of that type on the node or beneath it.</summary>
        public Node Out<T>(out T component) where T : Component
        {
            component = node.Find<T>() ?? throw new InvalidOperationException($"'{node.Name}' holds no {typeof(T).Name}.");
            return node;
        }

        public Node Then(Action<Node> change)
        {
            change(node);
            return node;
        }

        private Node Fix(int axis, float size)
        {
            if (node.Stretches(axis))
                (node.AnchorMin, node.AnchorMax) = (node.AnchorMin.WithElement(axis, 0.5f), node.AnchorMax.WithElement(axis, 0.5f));
            node.Size = node.Size.WithElement(axis, size);
            return node;
        }
    }

    /// <summary>Names a component for later use without breaking up the expression.</summary>
    public static T As<T>(this T component, out T self) where T : Component => self = component;
}

using OskanWork.UI;

namespace Tobrandel.Screens;

/// <summary>The vocabulary that every screen is written in. The screen is 720 by 1280 units.</summary>
public static partial class Look
{
    public const float Margin = 24;

    public static Node Row(params IEnumerable<INodePart?> parts) => new Node(new RowLayout { Gap = 16 }).With(parts);

    public static Node Column(params IEnumerable<INodePart?> parts) => new Node(new ColumnLayout { Gap = 16 }).With(parts);

    public static Node Grid(int columns, float cellHeight, params IEnumerable<INodePart?> parts) =>
        new Node(new GridLayout { Columns = columns, CellHeight = cellHeight, Gap = 12 }).With(parts);

    /// <summary>Takes up the room left over in a row or column.</summary>
    public static Node Spacer() => new Node().Flexible();

    /// <summary>Scrolls its content. A drag across its axis goes on to whatever it sits in.</summary>
    public static Node Scroll(Node content, Axis axis = Axis.Vertical) => new(new ScrollRectEx { Content = content, Axis = axis }, content);

    /// <summary>Panels to swipe through.</summary>
    public static Node Pager(params IEnumerable<Node> panels) => new(new Node(panels).Out(out var content), new SnapScroll { Content = content });

    extension(Node node)
    {
        public Node Gap(float gap) => node.Then(it => it.Require<LayoutGroup>().Gap = gap);

        public Node Padded(Insets padding) => node.Then(it => it.Require<LayoutGroup>().Padding = padding);

        public Node Padded(float horizontal, float vertical) => node.Padded(new Insets(horizontal, vertical));

        /// <summary>Where a text sits in its rectangle, or where the children of a row or column gather.</summary>
        public Node Aligned(Vector2 anchor)
        {
            node.Get<Label>()?.Align = anchor;
            node.Get<StackLayout>()?.Align = anchor;
            return node;
        }
    }
}

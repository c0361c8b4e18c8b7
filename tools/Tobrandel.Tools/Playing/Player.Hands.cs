namespace Tobrandel.Tools;

public sealed partial class Player
{
    /// <summary>The live nodes with a name, in drawing order. "Outer/Inner" means an Inner somewhere beneath an Outer.</summary>
    public IEnumerable<Node> All(string path) => path.Split('/').Aggregate(
        (IEnumerable<Node>)[App.Stage.Root],
        (found, name) => found.SelectMany(outer => outer.Descendants().Where(node => node != outer && node.Name == name)).Distinct());

    /// <summary>Waits for a live node with that name, and returns the frontmost.</summary>
    public Node Find(string path)
    {
        Until(() => All(path).Any(), $"'{path}' to appear");
        return All(path).Last();
    }

    /// <summary>Whether a label on the screen contains the text.</summary>
    public bool Sees(string text) => App.Stage.Root.FindAll<Label>().Any(label => IsInView(label.Node) && label.Text.Contains(text));

    public void Click(Enum name) => Click(name.ToString());

    /// <summary>Clicks a control once the pointer can reach it, scrolling to it if need be. One that stays covered fails.</summary>
    public void Click(string path) => ClickAt(Reach(path));

    public void Click(Node node) => ClickAt(Reach(node));

    /// <summary>Waits until a control can be clicked, scrolling to it if need be, and returns the point to click.</summary>
    public Vector2 Reach(Node node) => Reach(() => [node], node.ToString());

    /// <inheritdoc cref="Reach(Node)"/>
    public Vector2 Reach(string path) => Reach(() => All(path).Reverse(), path);

    public void ClickAt(Vector2 point)
    {
        Send(new InputEvent.PointerMoved(point), new InputEvent.PointerPressed());
        Send(new InputEvent.PointerReleased());
    }

    public void Hold(Node node, float seconds)
    {
        Send(new InputEvent.PointerMoved(Reach(node)), new InputEvent.PointerPressed());
        Wait(seconds);
        Send(new InputEvent.PointerReleased());
    }

    public void Drag(Node node, Vector2 by) => Drag(Reach(node), by);

    public void Drag(Vector2 from, Vector2 by, int frames = 10)
    {
        Send(new InputEvent.PointerMoved(from), new InputEvent.PointerPressed());
        for (var i = 1; i <= frames; i++)
            Send(new InputEvent.PointerMoved(from + (by * i / frames)));
        Send(new InputEvent.PointerReleased());
    }

    public void Type(string text) => Send(new InputEvent.TextTyped(text));

    public void Press(Key key, bool withShift = false) => Send(new InputEvent.KeyPressed(key, withShift));

    /// <summary>Hands input to the game and runs the frame that takes it.</summary>
    public void Send(params IEnumerable<InputEvent> inputs)
    {
        foreach (var input in inputs)
            App.Input.Post(input);
        Step();
    }

    private static bool IsInView(Node node) =>
        node.Ancestors.Where(outer => outer.Clips || outer.Parent is null).All(outer => outer.WorldRect.Contains(node.WorldRect.Center));

    private Vector2 Reach(Func<IEnumerable<Node>> candidates, string what)
    {
        Vector2? reached = null;
        Until(IsStillAndUncovered, $"'{what}' to be within reach");
        return reached!.Value;

        bool IsStillAndUncovered()
        {
            var before = reached;
            App.Stage.LayOut();
            reached = candidates().FirstOrDefault(IsUncovered)?.WorldRect.Center;
            if (reached is null && candidates().FirstOrDefault() is { } hidden && (!IsInView(hidden) || App.Popups.Visible is []))
                hidden.Parent?.FindAbove<ScrollView>()?.Reveal(hidden);
            return reached is { } now && before is { } then && Vector2.Distance(now, then) < 0.5f;
        }

        static bool IsUncovered(Node node) => node.IsLive
            && InputRouter.HitTest(node.WorldRect.Center) is { } hit
            && (hit.SelfAndAncestors.Contains(node) || (node.FindAbove<Control>() is { } owner && hit.FindAbove<Control>() == owner));
    }
}

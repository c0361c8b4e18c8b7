/*
 * Flips whatever node its binding holds at the moment of the click by negating the X scale; a
 * second click restores it, and an empty binding is ignored.
 */
namespace Tobrandel;

/// <summary>The cell that mirrors a kind's item.</summary>
public sealed class ReverseSlot : Component
{
    private Binding<Node?>? _view;

    public void InitReverseSetting(Binding<Node?> view, bool isReverse)
    {
        var button = Node.Require<Button>();
        // Without this, each redraw would add a listener, and two flips in one click cancel out.
        button.Clicked.Clear();
        button.Clicked.Add(OnClickReverseBtn);
        (Node.Active, _view) = (isReverse, view);
    }

    public void OnClickReverseBtn()
    {
        if (_view?.Value is { } view)
            ReverseView.Turn(view);
    }
}

/// <summary>Mirrors its own node.</summary>
public sealed class ReverseView : Component
{
    public static void Turn(Node view) => view.Scale *= new Vector2(-1, 1);

    public void Reverse() => Turn(Node);
}

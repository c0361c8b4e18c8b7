/*
 * Decides at the start of a drag whether this view or its ancestors get it, and keeps to that
 * until the end. OnDragStart sets routeToParent, and Route sends the start, the moves and the end
 * by it.
 */
namespace OskanWork.UI;

/// <summary>A scroll view inside another that hands drags across its own axis to its ancestors.</summary>
public sealed class ScrollRectEx : ScrollView
{
    private bool routeToParent;

    public override void OnPotentialDrag(PointerEvent pointer)
    {
        // The direction is not known yet, so the ancestors and this view must both be told.
        ToAncestors(handler => handler.OnPotentialDrag(pointer));
        base.OnPotentialDrag(pointer);
    }

    public override void OnDragStart(PointerEvent pointer)
    {
        var reach = Vector2.Abs(pointer.Delta);
        // With a vertical axis, a delta of (-8, 3) gives 8 > 3 and goes to the ancestors; a tie
        // stays here.
        routeToParent = Axis == Axis.Vertical ? reach.X > reach.Y : reach.Y > reach.X;
        Route(handler => handler.OnDragStart(pointer), () => base.OnDragStart(pointer));
    }

    public override void OnDrag(PointerEvent pointer) => Route(handler => handler.OnDrag(pointer), () => base.OnDrag(pointer));

    public override void OnDragEnd(PointerEvent pointer)
    {
        Route(handler => handler.OnDragEnd(pointer), () => base.OnDragEnd(pointer));
        // Reset only after routing, so that the end reaches whoever got the start.
        routeToParent = false;
    }

    private void Route(Action<IDragHandler> ancestors, Action itself)
    {
        if (routeToParent)
            ToAncestors(ancestors);
        else
            itself();
    }

    private void ToAncestors(Action<IDragHandler> call)
    {
        foreach (var handler in Node.Ancestors.SelectMany(ancestor => ancestor.Components).OfType<IDragHandler>())
        {
            call(handler);

            // One of our own kind passes the event further up by itself.
            if (handler is ScrollRectEx)
                return;
        }
    }
}

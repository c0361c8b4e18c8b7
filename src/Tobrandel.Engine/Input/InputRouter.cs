/*
 * Queues the host's events through Post and works them off in Route, which first clears what
 * belongs to one frame: the keys and the two pointer flags. Each event is matched to nodes by a
 * hit test and handed to the nearest ancestor with a live handler. A press fixes its targets when
 * it goes down, and moves and the release then go to those targets, wherever the pointer is. Hover
 * is settled once, after the queue is empty.
 */
namespace Tobrandel.Engine;

/// <summary>Takes the host's input and hands it to the components under the pointer or in focus.</summary>
public sealed class InputRouter
{
    private const float DragThreshold = 10;

    private readonly Queue<InputEvent> _pending = new();
    private readonly HashSet<Key> _keysDown = [];
    /// <summary>
    /// The node last found under the pointer and its ancestors, innermost first.
    /// </summary>
    private Node[] _hovered = [];
    private PointerEvent? _press;
    /// <summary>
    /// The press and drag targets are found separately, so a press on a button inside a draggable
    /// list can still drag the list.
    /// </summary>
    private Node? _pressed;
    private Node? _dragged;
    private bool _isDragging;

    public static InputRouter Current => App.Current.Input;

    /// <summary>
    /// Starts outside the screen, until the host reports a first move.
    /// </summary>
    public Vector2 PointerPosition { get; private set; } = new(-1);

    public bool PointerWentDown { get; private set; }

    /// <summary>True also in a frame in which the pointer went down and up again.</summary>
    public bool PointerIsHeld => _press is not null || PointerWentDown;

    public bool PointerWentUp { get; private set; }

    /// <summary>
    /// The field changes before either call, so a handler that reads it in OnFocus finds the new
    /// holder.
    /// </summary>
    public IKeyboardHandler? Focus
    {
        get;
        set
        {
            if (field == value)
                return;
            (var former, field) = (field, value);
            former?.OnFocus(false);
            value?.OnFocus(true);
        }
    }

    /// <summary>The frontmost node that takes the pointer at a point of the screen.</summary>
    public static Node? HitTest(Vector2 point) => HitTest(Stage.Current.Root, point with { Y = Screen.Size.Y - point.Y });

    /// <summary>Whether the key went down in this frame, and was not used up by the focus.</summary>
    public bool WentDown(Key key) => _keysDown.Contains(key);

    public void Post(InputEvent input) => _pending.Enqueue(input);

    internal void Route()
    {
        _keysDown.Clear();
        PointerWentDown = PointerWentUp = false;
        while (_pending.TryDequeue(out var input))
            App.Guard(input, Handle);
        Hover();
    }

    private static Node? HitTest(Node node, Vector2 point)
    {
        // A node that cannot be inverted, such as one scaled to 0, has no area to hit, and its
        // children go with it.
        if (!node.Active || node.IgnoresPointer || !Matrix3x2.Invert(node.ToParent, out var toLocal))
            return null;
        point = Vector2.Transform(point, toLocal);
        var isInside = new Rect(Vector2.Zero, node.ActualSize).Contains(point);
        // Goes backwards because later children lie in front. A child that sticks out of its
        // parent can still be hit, unless the parent clips.
        for (var i = node.Children.Count - 1; i >= 0 && (isInside || !node.Clips); i--)
        {
            if (HitTest(node.Children[i], point) is { } hit)
                return hit;
        }

        return isInside && TakesHits(node, point) ? node : null;
    }

    // A control needs no picture to be hit, but one that has a picture leaves the choice to it.
    private static bool TakesHits(Node node, Vector2 point) => node.Get<Graphic>() is { } graphic
        ? graphic.IsLive && graphic.StopsPointerAt(point)
        : node.Components.Any(component => component is { IsLive: true } and (IPressHandler or IDragHandler));

    /// <summary>
    /// The array is a copy, so a handler may change the node's components during a Send. No node
    /// gives an empty array.
    /// </summary>
    private static T[] Handlers<T>(Node? node) => [.. node?.Components.Where(component => component.IsLive).OfType<T>() ?? []];

    private static Node? Nearest<T>(Node? hit) => hit?.SelfAndAncestors.FirstOrDefault(node => Handlers<T>(node).Length > 0);

    private static void Send<T>(Node? node, Action<T> call)
    {
        foreach (var handler in Handlers<T>(node))
            App.Guard(handler, call);
    }

    private void Handle(InputEvent input)
    {
        // Handlers of the event before may have changed the layout, and hit tests rely on the
        // placed sizes.
        Stage.Current.LayOut();
        switch (input)
        {
            case InputEvent.PointerMoved moved:
                PointerPosition = moved.Position;
                Drag();
                break;
            case InputEvent.PointerPressed when _press is null:
                Press();
                break;
            case InputEvent.PointerReleased when _press is { } press:
                Release(press);
                break;
            case InputEvent.WheelTurned wheel:
                Send<IWheelHandler>(Nearest<IWheelHandler>(HitTest(PointerPosition)), handler => handler.OnWheel(wheel.Notches));
                break;
            // Without a focus the comparison is null against true, so the key is recorded.
            case InputEvent.KeyPressed pressed when Focus?.OnKeyboard(pressed) != true:
                _keysDown.Add(pressed.Key);
                break;
            case InputEvent.TextTyped or InputEvent.TextComposed:
                Focus?.OnKeyboard(input);
                break;
        }
    }

    private void Press()
    {
        var hit = HitTest(PointerPosition);
        var press = _press = new PointerEvent
        {
            Position = PointerPosition,
            PressPosition = PointerPosition,
            PressTime = Frame.RealTime,
        };
        (PointerWentDown, _isDragging) = (true, false);
        // Comes before OnPointerDown, so that a handler can take the focus there and keep it. A
        // press on the focused node or beneath it leaves the focus alone.
        if (Focus is Component focused && hit?.SelfAndAncestors.Contains(focused.Node) != true)
            Focus = null;
        (_pressed, _dragged) = (Nearest<IPressHandler>(hit), Nearest<IDragHandler>(hit));
        Send<IPressHandler>(_pressed, handler => handler.OnPointerDown(press));
        Send<IDragHandler>(_dragged, handler => handler.OnPotentialDrag(press));
    }

    private void Drag()
    {
        if (_press is not { } press || _dragged is null)
            return;
        // A move from (100, 100) to (106, 108) is exactly 10 units and starts the drag. Once
        // started, the distance no longer matters.
        if (!_isDragging && Vector2.Distance(PointerPosition, press.PressPosition) < DragThreshold)
            return;
        // Position stands still below the threshold, so the first Delta covers the whole way from
        // the press, (6, 8) in that example.
        press.Delta = PointerPosition - press.Position;
        if (!_isDragging)
        {
            (_isDragging, press.IsClick) = (true, false);
            if (_pressed != _dragged)
            {
                Send<IPressHandler>(_pressed, handler => handler.OnPointerUp(press));
                // Forgotten here, so that the release does not send a second OnPointerUp.
                _pressed = null;
            }

            // Still at the place of the press, so that what is dragged keeps the point it was grabbed by.
            Send<IDragHandler>(_dragged, handler => handler.OnDragStart(press));
        }

        press.Position = PointerPosition;
        Send<IDragHandler>(_dragged, handler => handler.OnDrag(press));
    }

    private void Release(PointerEvent press)
    {
        (_press, PointerWentUp) = (null, true);
        // Up comes before the drag end or the click.
        Send<IPressHandler>(_pressed, handler => handler.OnPointerUp(press));
        if (_isDragging)
            Send<IDragHandler>(_dragged, handler => handler.OnDragEnd(press));
        else if (press.IsClick && Nearest<IPressHandler>(HitTest(PointerPosition)) == _pressed)
            Send<IPressHandler>(_pressed, handler => handler.OnClick(press));
        _pressed = _dragged = null;
    }

    private void Hover()
    {
        var hit = HitTest(PointerPosition);
        // An unchanged front node is taken to mean unchanged ancestors.
        if (hit == _hovered.FirstOrDefault())
            return;
        Node[] hovered = [.. hit?.SelfAndAncestors ?? []];
        // Ancestors common to both chains hear nothing, so moving between two siblings does not
        // make their parent leave and enter.
        foreach (var left in _hovered.Except(hovered))
            Send<IHoverHandler>(left, handler => handler.OnHover(false));
        foreach (var entered in hovered.Except(_hovered))
            Send<IHoverHandler>(entered, handler => handler.OnHover(true));
        _hovered = hovered;
    }
}

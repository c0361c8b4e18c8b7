/*
 * Turns the three drag calls of its node into a list of typed actions, so each action hears only
 * its own stage, in list order.
 */
namespace Tobrandel.Engine;

public enum EventTriggerType
{
    BeginDrag,
    Drag,
    EndDrag,
}

/// <summary>Hands the drags of its node to a list of actions.</summary>
public sealed class EventTrigger : Component, IDragHandler
{
    public List<(EventTriggerType Type, Action<PointerEvent> Action)> Triggers { get; } = [];

    public void OnDragStart(PointerEvent pointer) => Fire(EventTriggerType.BeginDrag, pointer);

    public void OnDrag(PointerEvent pointer) => Fire(EventTriggerType.Drag, pointer);

    public void OnDragEnd(PointerEvent pointer) => Fire(EventTriggerType.EndDrag, pointer);

    private void Fire(EventTriggerType type, PointerEvent pointer)
    {
        // FindAll copies the matches first, so an action may add or remove triggers without
        // breaking the loop.
        foreach (var trigger in Triggers.FindAll(trigger => trigger.Type == type))
            trigger.Action(pointer);
    }
}

namespace Tobrandel.Engine;

/// <summary>The keys that the engine and the game have a use for.</summary>
public enum Key
{
    Escape,
    Enter,
    Tab,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    SelectAll,
    Cut,
    Copy,
    Paste,
}

/// <summary>What a host reports. Positions are in scene coordinates: units from the bottom left of the screen.</summary>
public abstract record InputEvent
{
    public sealed record PointerMoved(Vector2 Position) : InputEvent;

    public sealed record PointerPressed : InputEvent;

    public sealed record PointerReleased : InputEvent;

    /// <summary>Notches of the wheel; positive goes on towards the end of a list.</summary>
    public sealed record WheelTurned(float Notches) : InputEvent;

    public sealed record KeyPressed(Key Key, bool WithShift = false) : InputEvent;

    public sealed record TextTyped(string Text) : InputEvent;

    /// <summary>The text that an input method is still composing; empty when it has finished.</summary>
    public sealed record TextComposed(string Text) : InputEvent;
}

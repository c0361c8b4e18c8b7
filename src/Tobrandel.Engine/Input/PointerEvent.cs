namespace Tobrandel.Engine;

/// <summary>One press of the pointer, from going down to coming up.</summary>
public sealed class PointerEvent
{
    public Vector2 Position { get; set; }

    /// <summary>The movement since the last drag callback.</summary>
    public Vector2 Delta { get; set; }

    internal Vector2 PressPosition { get; init; }

    /// <summary>Real seconds since the run began, at the press.</summary>
    public float PressTime { get; init; }

    /// <summary>Whether letting go will be a click. A drag clears it, and so may a handler.</summary>
    public bool IsClick { get; set; } = true;
}

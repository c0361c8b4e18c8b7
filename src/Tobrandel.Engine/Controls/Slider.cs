namespace Tobrandel.Engine;

/// <summary>A value set by pressing or dragging along the node. <see cref="Value"/> is bindable.</summary>
public sealed class Slider : Control, IDragHandler
{
    private readonly Signal _changed = new();
    private float _value;

    /// <summary>The value at the right end; the left end is 0.</summary>
    public float Max { get; set; } = 1;

    public bool WholeNumbers { get; init; }

    /// <summary>How far inside each end of the node the track stops, to leave room for a knob.</summary>
    public float Margin { get; init; }

    /// <summary>Raised on every change of the value, also one made from code.</summary>
    public SceneEvent<float> Changed { get; } = [];

    /// <summary>Raised with true once a press has moved the value, and with false when it ends.</summary>
    public SceneEvent<bool> Held { get; } = [];

    public float Value
    {
        get
        {
            _changed.Track();
            return _value;
        }
        set
        {
            value = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, 0, Max);
            if (_value == value)
                return;
            _value = value;
            _changed.Notify();
            Changed.Invoke(value);
        }
    }

    /// <summary>How far along the range the value is, from 0 to 1.</summary>
    public float Fraction => Max > 0 ? Math.Clamp(Value / Max, 0, 1) : 0;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
        Held.Invoke(true);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        Held.Invoke(false);
    }

    public void OnDrag(PointerEvent pointer)
    {
        var track = Math.Max(Node.ActualSize.X - (2 * Margin), 1);
        if (Interactable)
            Value = Max * (Node.ToLocal(pointer.Position).X - Margin) / track;
    }
}

namespace Tobrandel;

/// <summary>Switches the lower panel between the part list, the colour buttons and the move controls.</summary>
public sealed class OptionToggle(Toggle color, Toggle move, Node colorView, Node moveView, Node partView) : Component
{
    private readonly Toggle _color = color;
    private readonly Toggle _move = move;
    private readonly Node _colorView = colorView;
    private readonly Node _moveView = moveView;
    private readonly Node _partView = partView;

    /// <summary>Whether the colour buttons or the move controls stand in place of the part list.</summary>
    public bool IsOpen => _color.IsOn || _move.IsOn;

    public void OffToggles() => _color.IsOn = _move.IsOn = false;

    protected override void Start()
    {
        _color.Changed.Add(isOn => Show(isOn ? _colorView : _partView));
        _move.Changed.Add(isOn => Show(isOn ? _moveView : _partView));
    }

    private void Show(Node shown)
    {
        foreach (var view in new[] { _colorView, _moveView, _partView })
            view.Active = view == shown;
    }
}

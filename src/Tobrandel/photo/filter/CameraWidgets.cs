namespace Tobrandel;

/// <summary>Shows a slider's value as a plain number.</summary>
public sealed class FilterValueTXT(Label text, Slider slider) : Component
{
    public void valueChange() => text.Text = $"{slider.Value:G7}";

    protected override void Start() => valueChange();
}

/// <summary>Lights a label up while its toggle is on.</summary>
public sealed class CameraTXT(Label? txt, Toggle toggle) : Component
{
    public void Check() => txt?.Color = toggle.IsOn ? Color.White : Color.Bytes(175, 166, 168);
}

/// <summary>Takes the middle place, with two other buttons a little lower on either side.</summary>
public sealed class CameraToggle(Node right, Node left) : Component
{
    public void ToggleOn() => (Node.Position, right.Position, left.Position) = (Vector2.Zero, new(150, -30), new(-150, -30));
}

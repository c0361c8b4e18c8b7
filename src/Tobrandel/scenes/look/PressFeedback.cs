namespace Tobrandel.Screens;

/// <summary>Makes a control answer the pointer: its face lightens under it, and the whole of it gives way to a press.</summary>
internal sealed class PressFeedback(Control control, Box? face, Color color) : Component
{
    private static readonly Color Lip = new(0.86f, 0.8f, 0.88f);

    protected override void Start() => Update();

    protected override void Update()
    {
        // In units rather than as a share, so that a wide card moves no more than a small button.
        var growth = !control.Interactable ? 0 : control.IsPressed ? -7 : control.IsHovered && face is null ? 4 : 0;
        var side = Math.Max(Math.Max(Node.ActualSize.X, Node.ActualSize.Y), 64);
        Node.Scale = new(Ease.Chase(Node.Scale.X, 1 + (growth / side), rate: 30));
        if (face is null)
            return;

        var isPale = color.R + color.G + color.B > 2.6f;
        var hovered = Color.Lerp(color, isPale ? Palette.Pink : Color.White, isPale ? 0.1f : 0.16f);
        face.Color = !control.Interactable ? Palette.Disabled : control.IsHovered ? hovered : color;
        if (face.ShadowBlur == 0)
            face.ShadowColor = face.Color * Lip;
    }

    protected override void OnDisable() => Node.Scale = Vector2.One;
}

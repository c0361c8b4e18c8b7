namespace Tobrandel.Engine;

/// <summary>How a rectangle is rounded; how a box is outlined or blurred; whether a picture is cropped to it or stretched.</summary>
public readonly record struct Shape(float Radius = 0, float Stroke = 0, float Blur = 0, bool IsDashed = false, bool Crops = false);

/// <summary>One thing to draw. Commands are plain values, so what changed between two frames is found by comparing them.</summary>
internal readonly record struct DrawCommand(Sprite? Sprite, Rect Area, Shape Shape, Tone Tone, float Alpha, Matrix3x2 Transform, Rect Clip)
{
    public Rect Bounds => Painted.Inflate(Shape.Blur * 3).Transform(Transform).Inflate(2).Intersect(Clip);

    // A picture is drawn cropped to its paint, so a part that covers a small piece of a large canvas damages only that piece
    // when it changes. Until its sprite has been read, all of the area may be painted.
    private Rect Painted
    {
        get
        {
            if (Sprite?.KnownPaintedBounds is not { } painted)
                return Area;
            var frame = new Rect(Vector2.Zero, Area.Size);
            var covered = Shape.Crops ? frame.Fit(Sprite.Size, covers: true) : frame;
            var place = Matrix3x2.CreateScale(covered.Size / Sprite.Size) * Matrix3x2.CreateTranslation(covered.Min + Area.Min);
            return painted.Transform(place).Intersect(Area);
        }
    }
}

/// <summary>What the graphics of a frame draw, from back to front, each in its node's own space.</summary>
public sealed class DrawList
{
    private Matrix3x2 _transform;
    private Rect _clip;
    private float _alpha;
    private float _keptScale;
    private Vector2 _reach;

    internal List<DrawCommand> Commands { get; } = [];

    /// <summary>Whether any of an area can be seen.</summary>
    public bool Shows(Rect area) => !ClipTo(area).IsEmpty;

    /// <summary>Adds a picture that fills the area; with <paramref name="within"/>, only what falls inside that.</summary>
    public void Picture(Sprite sprite, Rect area, Color tint, Material? material = null, Shape shape = default, Rect? within = null) =>
        AddPicture(sprite, area, shape, Tone.Of(tint, material), tint.A, _transform, ClipTo(within));

    /// <summary>Adds a picture that is moved, turned or scaled. In any pose it is cached at the size of the area.</summary>
    public void Picture(Sprite sprite, Rect area, Color tint, Matrix3x2 pose) =>
        AddPicture(sprite, area, default, Tone.Of(tint), tint.A, pose * _transform, _clip);

    public void Box(Rect area, Color color, Shape shape = default, Material? material = null) =>
        Add(new(null, area, shape, Tone.Of(color, material), color.A * _alpha, _transform, _clip));

    /// <summary>
    /// Collects what the stage draws; with a <paramref name="reach"/>, also what lies that far beyond the screen and beyond
    /// each clip, as it would be drawn once moved into view.
    /// </summary>
    internal void Collect(Node root, Vector2 reach = default)
    {
        Commands.Clear();
        (_transform, _alpha, _keptScale, _reach) = (Matrix3x2.Identity, 1, 1, reach);
        _clip = Reach(new(Vector2.Zero, Screen.Size));
        Visit(root);
    }

    private Rect ClipTo(Rect? area) => area is { } shown ? Reach(shown.Transform(_transform)).Intersect(_clip) : _clip;

    private Rect Reach(Rect area) => _reach == default ? area : Rect.Between(area.Min - _reach, area.Max + _reach);

    // Beneath a kept scale the area is given at the size shown and the transform undoes that scale, which draws the same, so that
    // the picture is cached at the size shown.
    private void AddPicture(Sprite sprite, Rect area, Shape shape, Tone tone, float alpha, Matrix3x2 transform, Rect clip)
    {
        if (_keptScale != 1)
        {
            (area, shape) = (new(area.Min * _keptScale, area.Size * _keptScale), shape with { Radius = shape.Radius * _keptScale });
            transform = Matrix3x2.CreateScale(1 / _keptScale) * transform;
        }

        Add(new(sprite, area, shape, tone, alpha * _alpha, transform, clip));
    }

    private void Add(DrawCommand command)
    {
        if (command.Alpha > 0.003f && !command.Area.IsEmpty && !command.Bounds.IsEmpty)
            Commands.Add(command);
    }

    private void Visit(Node node)
    {
        if (!node.Active || node.Alpha <= 0)
            return;
        var outer = (_transform, _clip, _alpha, _keptScale);
        (_transform, _alpha) = (node.ToParent * _transform, node.Alpha * _alpha);
        if (node.KeepsScale && node.Scale.Y != 0)
            _keptScale *= MathF.Abs(node.Scale.Y);
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { IsLive: true } graphic)
                App.Guard((graphic, this), static pair => pair.graphic.Draw(pair.Item2));
        }

        if (node.Clips)
            _clip = ClipTo(new(Vector2.Zero, node.ActualSize));
        for (var i = 0; i < node.Children.Count && !_clip.IsEmpty; i++)
            Visit(node.Children[i]);
        (_transform, _clip, _alpha, _keptScale) = outer;
    }
}

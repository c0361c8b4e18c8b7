namespace Tobrandel.Engine;

/// <summary>Looks straight at the scenes, and at nothing over them: no popup, notice or sparkle gets into its pictures.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera that every run has. It is on no node.</summary>
    public static Camera Main => PerRun.Get<Camera>();

    /// <summary>The size in pixels of each display. A window is one.</summary>
    internal static IReadOnlyList<Vector2> Displays { get; } = [new(Screen.Width, Screen.Height)];

    private (Func<Rect> Area, Node[] Without)? _expected;

    public int TargetDisplay { get; init; }

    /// <summary>The size of the picture that the camera draws into instead of the screen; null for the screen.</summary>
    public Vector2? TargetSize { get; set; }

    /// <summary>The columns and rows of what the camera draws into.</summary>
    public Vector2 PixelSize => TargetSize ?? Displays[0];

    /// <summary>Half the height of the view, in units.</summary>
    public float OrthographicSize { get; } = Screen.Size.Y / 2;

    private float PixelsPerUnit => PixelSize.Y / (2 * OrthographicSize);

    /// <summary>The size of a secondary display when there is one of that index, and otherwise <see cref="PixelSize"/>.</summary>
    public Vector2 PixelSizeOn(int display) => display > 0 && display < Displays.Count ? Displays[display] : PixelSize;

    /// <summary>
    /// Takes a picture of an area, given in pixels from the bottom left. The nodes that are left out stay alive and never vanish
    /// from the window.
    /// </summary>
    public Texture Render(Rect area, params IEnumerable<Node> without)
    {
        Texture? picture = null;
        Hiding(without, () => picture = App.Current.Renderer.ReadPixels(area, PixelsPerUnit));
        return picture!;
    }

    /// <summary>
    /// Names the picture that a coming <see cref="Render"/> is likely to take, so that it is drawn ahead, off the frame loop,
    /// whenever the screen comes to rest, and taking it then costs next to nothing. The area is asked for again at each rest. Null forgets
    /// it, and the picture drawn for it.
    /// </summary>
    public void Expect(Func<Rect>? area, params IEnumerable<Node> without)
    {
        _expected = area is null ? null : (area, [.. without]);
        if (area is null)
            App.Current.Renderer.ForgetAhead();
    }

    /// <summary>Draws ahead the picture that is expected, if any; the renderer calls this when the screen comes to rest.</summary>
    internal void ReadAhead()
    {
        if (_expected is var (area, without))
            Hiding(without, () => App.Current.Renderer.ReadAhead(area(), PixelsPerUnit));
    }

    private static void Hiding(IEnumerable<Node> without, Action look)
    {
        var hidden = without.Concat([Stage.Current.Popups, Stage.Current.Overlay]).Select(node => (node, node.Alpha)).ToList();
        hidden.ForEach(entry => entry.node.Alpha = 0);
        try
        {
            look();
        }
        finally
        {
            hidden.ForEach(entry => entry.node.Alpha = entry.Alpha);
        }
    }
}

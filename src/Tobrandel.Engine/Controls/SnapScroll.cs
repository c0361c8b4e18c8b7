namespace Tobrandel.Engine;

/// <summary>A view of panels, the children of its content, that always comes to rest with one of them in the middle.</summary>
public sealed class SnapScroll : Scroller
{
    private const float FlickSpeed = 300;

    private float _wheel;

    public SnapScroll() => Axis = Axis.Horizontal;

    /// <summary>The distance from one panel to the next; 0 makes each as large as the view.</summary>
    public float PanelLength { get; init; }

    public bool SwipeGestures { get; set; } = true;

    /// <summary>Whether the wheel turns panels. A pager of whole screens leaves the wheel to the lists on them.</summary>
    public bool TurnsOnWheel { get; set; } = true;

    /// <summary>Raised with the new <see cref="TargetPanel"/>.</summary>
    public SceneEvent<int> PanelChanged { get; } = [];

    public IReadOnlyList<Node> Panels => Content.Children;

    /// <summary>The panel that the view is at or on its way to.</summary>
    public int TargetPanel { get; private set; }

    /// <summary>The panel nearest to the middle.</summary>
    public int CurrentPanel => Clamp((int)MathF.Round(Offset / Step));

    public bool IsAtRest => !IsDragging && Offset == TargetPanel * Step;

    protected override float Limit => Math.Max(Panels.Count - 1, 0) * Step;

    private float Step => PanelLength > 0 ? PanelLength : Math.Max(Node.ActualSize[(int)Axis], 1);

    /// <summary>Glides to a panel. Before the view's first frame it starts there instead.</summary>
    public void GoToPanel(int panel)
    {
        panel = Clamp(panel);
        if (TargetPanel == panel)
            return;
        TargetPanel = panel;
        PanelChanged.Invoke(panel);
    }

    public void GoToPreviousPanel() => GoToPanel(TargetPanel - 1);

    public void GoToNextPanel() => GoToPanel(TargetPanel + 1);

    public void Insert(int index, Node panel) => Content.Insert(index, panel);

    /// <summary>Takes the last panel out, whole, so that it can be inserted again.</summary>
    public void RemoveFromBack()
    {
        if (Panels is [.., var last])
            last.Detach();
        GoToPanel(TargetPanel);
    }

    public override void OnDragStart(PointerEvent pointer)
    {
        if (SwipeGestures && Math.Abs(pointer.Delta[(int)Axis]) >= Math.Abs(pointer.Delta[1 - (int)Axis]))
            base.OnDragStart(pointer);
    }

    public override void OnDragEnd(PointerEvent pointer)
    {
        if (!IsDragging)
            return;
        base.OnDragEnd(pointer);
        var place = Offset / Step;
        var isFlick = Math.Abs(Velocity) > FlickSpeed;
        GoToPanel((int)(!isFlick ? MathF.Round(place) : Velocity > 0 ? MathF.Ceiling(place) : MathF.Floor(place)));
    }

    public override void OnWheel(float notches)
    {
        if (!SwipeGestures || !TurnsOnWheel)
            return;
        _wheel += notches;
        GoToPanel(TargetPanel + (int)_wheel);
        _wheel %= 1;
    }

    protected override void OnEnable() => Stage.Current.Preparing += Arrange;

    protected override void Start() => Offset = TargetPanel * Step;

    protected override void OnDisable()
    {
        base.OnDisable();
        Stage.Current.Preparing -= Arrange;
    }

    protected override void Glide() => Offset = Ease.Chase(Offset, TargetPanel * Step, rate: 16, tolerance: 0.5f);

    private int Clamp(int panel) => Math.Clamp(panel, 0, Math.Max(Panels.Count - 1, 0));

    private void Arrange()
    {
        for (var i = 0; i < Panels.Count; i++)
            Panels[i].Position = -Forward * (i * Step);
    }
}

namespace Tobrandel.Engine;

/// <summary>A named dialog over the scene. Its node fades while its <see cref="Panel"/> springs in.</summary>
public sealed class Popup : Component
{
    private const float ShowSeconds = 0.2f;
    private const float HideSeconds = 0.12f;

    private Routine? _motion;
    private Node? _home;

    private Popup(string name) => Name = name;

    public string Name { get; }

    /// <summary>The part that grows into view; null for a popup that only fades.</summary>
    public Node? Panel { get; set; }

    /// <summary>What Escape does while this is the front popup; null for one that has to be answered.</summary>
    public Action? Dismiss { get; set; }

    public SceneEvent<Popup> ShowStarted { get; } = [];

    public SceneEvent<Popup> ShowFinished { get; } = [];

    public SceneEvent<Popup> HideStarted { get; } = [];

    public SceneEvent<Popup> HideFinished { get; } = [];

    public bool IsHiding { get; private set; }

    /// <summary>True from the end of its entrance to the start of its exit.</summary>
    public bool IsSettled { get; private set; }

    internal bool OutlivesScenes => _home?.SelfAndAncestors.Contains(Stage.Current.Kept) == true;

    /// <summary>Builds a popup, still hidden, from a template that is given the popup whose content it makes.</summary>
    public static Popup Create(string name, Func<Popup, Node> build)
    {
        var popup = new Popup(name);
        new Node(name, popup).Hidden().Add(build(popup));
        return popup;
    }

    /// <summary>Makes the popup wait under a node between showings, instead of being destroyed once it has hidden.</summary>
    public Popup KeepUnder(Node home)
    {
        _home = home;
        home.Add(Node.Hidden());
        return this;
    }

    public void Hide() => Hide(instant: false);

    /// <summary>Hides the popup, or takes it out of the queue if it is waiting there. Both raise the hide events.</summary>
    public void Hide(bool instant)
    {
        if (IsHiding || !PopupStack.Current.Holds(this))
            return;
        (IsHiding, IsSettled) = (true, false);
        _motion?.Stop();
        Panel?.IgnoresPointer = true;
        HideStarted.Invoke(this);
        if (instant || !Node.IsLive)
            FinishHiding();
        else
            _motion = StartRoutine(FadeOut());
    }

    public void HideAfter(float seconds) => After(Wait.Seconds(seconds), Hide);

    internal void Open(bool instant)
    {
        _motion?.Stop();
        IsHiding = false;
        Panel?.IgnoresPointer = false;
        Stage.Current.Popups.Add(Node).Active = true;
        ShowStarted.Invoke(this);
        if (!IsHiding)
            _motion = StartRoutine(FadeIn(instant ? 0 : ShowSeconds));
    }

    internal void FinishHiding()
    {
        IsHiding = false;
        PopupStack.Current.Remove(this);
        if (_home is { IsDestroyed: false })
            KeepUnder(_home);
        else
            Node.Destroy();
        HideFinished.Invoke(this);
        PopupStack.Current.ShowNext();
    }

    private IEnumerable<Wait> FadeIn(float seconds)
    {
        foreach (var wait in Ease.Over(seconds, t => Pose(Ease.Out(t), t < 1 ? 0.88f + (0.12f * Ease.Back(t)) : 1)))
            yield return wait;
        IsSettled = true;
        ShowFinished.Invoke(this);
    }

    private IEnumerable<Wait> FadeOut()
    {
        var from = Node.Alpha;
        foreach (var wait in Ease.Over(HideSeconds, t => Pose(from * (1 - t), 1)))
            yield return wait;
        FinishHiding();
    }

    private void Pose(float alpha, float scale)
    {
        Node.Alpha = alpha;
        Panel?.Scale = new(scale);
    }
}

/*
 * Connects a SnapScroll to the binding system in both directions. SnapSlotContext passes commands
 * on to a published view, the getters provide its state, and the setters push bound values into
 * it. The two panel getters also have a method through which a change of panel is announced to
 * their followers.
 */
namespace Tobrandel;

/// <summary>A snapping view, for controls that steer it.</summary>
public sealed class SnapSlotContext : BindableContext
{
    public SnapScroll? SnapScroll { get => Read(field); set => Publish(ref field, value); }

    /// <summary>
    /// This and the commands below do nothing while no view is set.
    /// </summary>
    public void AddToFront(Node panel) => SnapScroll?.Insert(0, panel);

    /// <summary>
    /// The count is the index just past the last panel: with three panels, at 0 to 2, the new one
    /// goes in at 3.
    /// </summary>
    public void AddToBack(Node panel) => SnapScroll?.Insert(SnapScroll.Panels.Count, panel);

    public void RemoveFromBack() => SnapScroll?.RemoveFromBack();

    public void GoToPreviousPanel() => SnapScroll?.GoToPreviousPanel();

    public void GoToNextPanel() => SnapScroll?.GoToNextPanel();
}

public sealed class SnapScrollGetter : DataProvider<SnapScroll>
{
    public required Binding<SnapScroll> TargetBinding { get; init; }

    protected override IEnumerable<IBinding> Bindings => [TargetBinding];

    protected override SnapScroll Compute() => TargetBinding.Value;
}

public sealed class SnapScrollCurrPanelGetter : Getter<SnapScroll, int>
{
    /// <summary>
    /// To be called when the current panel changes, since this class does not itself listen to the
    /// scroll.
    /// </summary>
    public void OnPanelUpdate() => OnValueChanged();

    protected override int Compute() => Target.CurrentPanel;
}

public sealed class SnapScrollTargetPanelGetter : Getter<SnapScroll, int>
{
    public void OnUpdatePanel() => OnValueChanged();

    protected override int Compute() => Target.TargetPanel;
}

public sealed class SnapScrollSwipeGesturesGetter : Getter<SnapScroll, bool>
{
    protected override bool Compute() => Target.SwipeGestures;
}

public sealed class SnapScrollGotoPanelDelegateGetter : Getter<SnapScroll, Action<int>>
{
    /// <summary>
    /// The delegate is tied to the present target, so whoever keeps it goes on steering that view
    /// even if the binding later gets another.
    /// </summary>
    protected override Action<int> Compute() => Target.GoToPanel;
}

public sealed class SnapScrollPanelIndexSetter : Setter<SnapScroll, int>
{
    /// <summary>
    /// Uses the same GoToPanel that the delegate getter hands out.
    /// </summary>
    public override void UpdateTargetValue(SnapScroll target, int value) => target.GoToPanel(value);
}

public sealed class SnapScrollSwipeGesturesSetter : Setter<SnapScroll, bool>
{
    public override void UpdateTargetValue(SnapScroll target, bool value) => target.SwipeGestures = value;
}

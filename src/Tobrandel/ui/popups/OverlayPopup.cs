/*
 * Turns a boolean flag into a pair of calls: setting UsePopup stores the value, and UpdatePopup
 * then runs EnablePopup or DisablePopup. OverlayViewUI answers them by showing or hiding its view
 * and raising events, while the setter and getter classes at the end let bindings write and read
 * the flag.
 */
namespace Tobrandel;

/// <summary>A part of a screen that comes and goes with a popup flag.</summary>
public abstract class OverlayPopup(bool usePopup = false) : Component
{
    /// <summary>
    /// The constructor only stores this; the view is not touched until UsePopup is set or
    /// UpdatePopup is called.
    /// </summary>
    private bool _usePopup = usePopup;

    public bool UsePopup
    {
        get => _usePopup;
        set
        {
            // There is no check for an equal value, so setting true twice shows the view and
            // raises its events twice.
            _usePopup = value;
            UpdatePopup();
        }
    }

    public void UpdatePopup()
    {
        if (_usePopup)
            EnablePopup();
        else
            DisablePopup();
    }

    public virtual void DisablePopup()
    {
    }

    public virtual void EnablePopup()
    {
    }
}

/// <summary>Shows a view while the flag is set.</summary>
public sealed class OverlayViewUI(View view, bool usePopup = false) : OverlayPopup(usePopup)
{
    private readonly View _view = view;

    public SceneEvent<bool> OnChangedTarget { get; } = [];

    public SceneEvent OnTargetEvent { get; } = [];

    public SceneEvent OffTargetEvent { get; } = [];

    public override void DisablePopup()
    {
        _view.Hide();
        OnChangedTarget.Invoke(false);
        OffTargetEvent.Invoke();
    }

    public override void EnablePopup()
    {
        _view.Show();
        OnChangedTarget.Invoke(true);
        OnTargetEvent.Invoke();
    }
}

public sealed class OverlayPopupUseSetter : Setter<OverlayPopup, bool>
{
    public override void UpdateTargetValue(OverlayPopup target, bool value) => target.UsePopup = value;
}

public sealed class OverlayPopupUseGetter : Getter<OverlayPopup, bool>
{
    protected override bool Compute() => Target.UsePopup;
}

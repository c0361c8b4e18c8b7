/*
 * Runs a cycle of two states. Idle loops its animation and shows its nodes until OnGacha switches
 * to On, which plays once and then hides the popup. On lasts through the hiding, and the popup's
 * next showing brings Idle back; Release cuts the cycle short.
 */
namespace Tobrandel;

public enum GachaState
{
    Idle,
    On,
}

/// <summary>The machine in its popup: it waits for a touch, runs once, and hides.</summary>
public sealed class ThemeGachaProduction : InspectStateManager<GachaState>
{
    public required SkeletalAnimationController AnimationController { get; init; }

    public required Popup Popup { get; init; }

    public void Release()
    {
        // Leaving On first takes its handlers off the popup, so the hide below does not raise
        // OnHideFinish.
        ChangeState(GachaState.Idle);
        AnimationController.ResetAnimation();
        PopupStack.Current.Hide(Popup.Name);
    }

    protected override void OnInitialize()
    {
    }
}

public sealed class ThemeGachaIdle(Node? idleUI, Node? touchPanel) : InspectState<GachaState, ThemeGachaProduction>
{
    public const string Animation = "idle";

    private readonly Node? _idleUI = idleUI;
    private readonly Node? _touchPanel = touchPanel;

    public void OnGacha() => Manager.ChangeState(GachaState.On);

    public override void StartState()
    {
        Manager.AnimationController.ChangeAnimation(Animation, isLoop: true, isReset: true);
        Invite(true);
    }

    public override void EndState() => Invite(false);

    private void Invite(bool isWaiting)
    {
        _idleUI?.Active = isWaiting;
        _touchPanel?.Active = isWaiting;
    }
}

public sealed class ThemeGachaOn : InspectState<GachaState, ThemeGachaProduction>
{
    private const string Animation = "On";

    public SceneEvent OnHideFinish { get; } = [];

    public override void StartState()
    {
        Manager.AnimationController.ChangeAnimation(Animation, isLoop: false, isReset: true);
        Manager.AnimationController.Graphic.Completed.Add(OnCompleted);
    }

    /// <summary>
    /// Release can end this state at any step, so handlers from all the steps are removed here; one
    /// left behind would act again in a later run.
    /// </summary>
    public override void EndState()
    {
        Manager.AnimationController.Graphic.Completed.Remove(OnCompleted);
        Manager.Popup.HideFinished.Remove(OnHidden);
        Manager.Popup.ShowStarted.Remove(OnShownAgain);
    }

    private void OnCompleted(string animation)
    {
        // Subscribed before the call to Hide, so that even a hide that finishes at once is heard.
        Manager.Popup.HideFinished.Add(OnHidden);
        Manager.Popup.Hide();
    }

    private void OnHidden(Popup popup)
    {
        // Waiting for the next showing keeps the idle nodes inactive while the popup is hidden.
        popup.ShowStarted.Add(OnShownAgain);
        OnHideFinish.Invoke();
    }

    private void OnShownAgain(Popup popup) => Manager.ChangeState(GachaState.Idle);
}

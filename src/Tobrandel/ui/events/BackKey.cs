namespace Tobrandel;

/// <summary>Turns the back key into an event.</summary>
public sealed class VexaEventManager : OskanCore
{
    private readonly SceneEvent _callback = [];

    public void Register(Action listener) => _callback.Add(listener);

    public void UnRegister(Action listener) => _callback.Remove(listener);

    protected override void Update()
    {
        if (App.Current.Input.WentDown(Key.Escape))
            _callback.Invoke();
    }
}

/// <summary>Lets a screen hear the back key for as long as it is shown.</summary>
public sealed class VexaEventListener : Component
{
    public SceneEvent OnEscapeEvent { get; } = [];

    public void Invoke() => OnEscapeEvent.Invoke();

    protected override void OnEnable() => OskanUtil.RequireCore<VexaEventManager>().Register(Invoke);

    protected override void OnDisable() => OskanUtil.GetCore<VexaEventManager>()?.UnRegister(Invoke);
}

/// <summary>Runs a screen's back action unless a popup is open.</summary>
public sealed class EscapeChecker(VexaUserSystemUpdater updater) : Component
{
    private readonly VexaUserSystemUpdater _updater = updater;

    protected override IEnumerable<Component?> Companions => [_updater];

    public void Checker()
    {
        if (!CheckDraw() && !PopupStack.Current.ShowsQueuedPopup)
            _updater.OnUpdate();
    }

    /// <summary>Whether a popup that was shown outside the queue is open.</summary>
    public bool CheckDraw() => VexaUIPopupManager.DrawList.DrawList.Any(popup => !popup.IsDestroyed);
}

public sealed class ApplicationQuit : Component
{
    public void Termination() => App.Current.Quit();
}

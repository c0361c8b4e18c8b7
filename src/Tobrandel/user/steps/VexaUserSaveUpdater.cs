namespace Tobrandel.User;

/// <summary>A step that saves something. It finishes whether or not that worked.</summary>
public abstract class VexaUserSaveUpdater : VexaUserSystemUpdater
{
    private readonly Bindable<bool> _succeeded = new(false);

    public SceneEvent<bool> OnSaveComplete { get; } = [];

    /// <summary>The result of the last run, for a chain that must not go on after a failure.</summary>
    public bool Succeeded => _succeeded.Value;

    public void Invoke(bool ok)
    {
        _succeeded.Value = ok;
        OnSaveComplete.Invoke(ok);
    }

    /// <summary>
    /// The whole of a save step: the action starts the save and sees to it that <see cref="Finish"/> is called.
    /// </summary>
    protected void Begin(Action save)
    {
        IsUpdate = false;
        WhenBound(save);
    }

    protected void Finish(bool ok)
    {
        Invoke(ok);
        IsUpdate = true;
    }
}

/// <summary>Runs save steps together behind the wait popup, which stays long enough not to flicker.</summary>
public sealed class VexaSaveUpdater(float minDelay, params VexaUserSystemUpdater[] saveUpdater) : VexaUserSystemUpdater
{
    private readonly VexaUserSystemUpdater[] _saveUpdater = saveUpdater;
    private readonly float _minDelay = minDelay;

    protected override IEnumerable<Component?> Companions => _saveUpdater;

    public override void OnUpdate() => SaveAll().Forget();

    // A task, not a routine: the popup outlives scenes, so it has to be hidden even if this node goes first.
    private async Task SaveAll()
    {
        IsUpdate = false;
        VexaUIPopupManager.Instance.DrawPopUp(PopupNames.Wait);
        foreach (var step in _saveUpdater)
            step.OnUpdate();
        var shownLongEnough = Wait.RealSeconds(_minDelay);
        await Frame.Until(() => !Node.IsLive || _saveUpdater.All(step => step.IsUpdate));
        await Frame.After(shownLongEnough);
        VexaUIPopupManager.Instance.HidePopup(PopupNames.Wait);
        IsUpdate = true;
    }
}

/// <summary>
/// Runs save steps as one: what they save reaches the disk whole, so that a grant is never half kept. The steps must ask
/// for their saves when started, as every save step does once its bindings are ready.
/// </summary>
public sealed class VexaSaveTogether(string? settles, params VexaUserSystemUpdater[] saveUpdater) : VexaUserSystemUpdater
{
    private readonly VexaUserSystemUpdater[] _saveUpdater = saveUpdater;

    protected override IEnumerable<Component?> Companions => _saveUpdater;

    public override void OnUpdate()
    {
        IsUpdate = false;
        VexaGameSaveManager.Instance.Together(
            () =>
            {
                foreach (var step in _saveUpdater)
                    step.OnUpdate();
            },
            settles);
        Perform([Wait.Until(() => _saveUpdater.All(step => step.IsUpdate))]);
    }
}

namespace Tobrandel;

/// <summary>Runs the pipeline and shows its progress.</summary>
public sealed class InsertLoadingWorkScene(VexaUserUpdateSystem updateSystem, Progressor progressor, Label text)
    : InsertLoadingStateBase
{
    private readonly VexaUserUpdateSystem _updateSystem = updateSystem;
    private readonly Progressor _progressor = progressor;
    private readonly Label _text = text;

    protected override IEnumerable<Component?> Companions => [_updateSystem, _progressor];

    public override void InitializeState()
    {
        _updateSystem.OnUpdateEvent.Add(SetProgress);
        _updateSystem.OnComplete.Add(OnComplete);
    }

    public override void StartState() => _updateSystem.OnUpdateSystem();

    // The scene's load goes on with the same bar, from wherever it has glided to.
    public override void EndState() => _progressor.Enabled = false;

    public void SetProgress(float percent) =>
        (_progressor.Progress, _text.Text) = (percent, string.Format(Device.Numbers, "{0:P0}", percent));

    public void OnComplete() => Manager.ChangeState(InsertLoginState.End);
}

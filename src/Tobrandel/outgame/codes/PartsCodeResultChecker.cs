/*
 * Turns the events of one CodePartsUpdater into a flag: a failure of the target type sets it,
 * while a success or another failure clears it. Init and Deinit must add and remove the same
 * handlers.
 */
namespace Tobrandel;

/// <summary>Whether the latest part code was refused for one particular reason.</summary>
public sealed class PartsCodeResultChecker(CodePartsUpdater.ECodePartsResultType targetType, bool isStartEnable = false)
    : DataProvider<bool>
{
    private readonly CodePartsUpdater.ECodePartsResultType _targetType = targetType;
    private readonly bool _isStartEnable = isStartEnable;
    private readonly Bindable<bool> _isTarget = new(isStartEnable);

    public required CodePartsUpdater PartsCodeUpdater { get; init; }

    /// <summary>
    /// Restores the starting value rather than false, so with isStartEnable true the flag is set
    /// again before a code is checked.
    /// </summary>
    public void StartCheck() => _isTarget.Value = _isStartEnable;

    protected override void Init()
    {
        PartsCodeUpdater.SuccessUpdateEvent.Add(OnSuccess);
        PartsCodeUpdater.FailedUpdateEvent.Add(OnFailure);
    }

    protected override void Deinit()
    {
        PartsCodeUpdater.SuccessUpdateEvent.Remove(OnSuccess);
        PartsCodeUpdater.FailedUpdateEvent.Remove(OnFailure);
    }

    protected override bool Compute() => _isTarget.Value;

    private void OnSuccess() => _isTarget.Value = false;

    private void OnFailure(CodePartsUpdater.ECodePartsResultType type) => _isTarget.Value = type == _targetType;
}

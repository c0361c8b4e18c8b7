namespace Tobrandel;

/// <summary>Tells the save steps which slot is being made, and runs them. As a step it lasts until they are done.</summary>
public sealed class SavingCharacter(IntegerObject intObject, VexaSaveUpdater saveUpdate) : VexaUserSystemUpdater
{
    private readonly IntegerObject _intObject = intObject;
    private readonly VexaSaveUpdater _saveUpdate = saveUpdate;

    /// <summary>Whether the runner is idle, whatever its steps reported.</summary>
    public bool IsSuccess => _saveUpdate.IsUpdate;

    protected override IEnumerable<Component?> Companions => [_intObject, _saveUpdate];

    public void Save()
    {
        OskanLog.DebugLog("IntObj : " + _intObject.Integer);
        _saveUpdate.OnUpdate();
    }

    public override void OnUpdate()
    {
        Save();
        Perform([Wait.Until(() => IsSuccess)]);
    }

    protected override void Start() => _intObject.Integer = MakeResourceManager.Instance.SlotIndex;
}

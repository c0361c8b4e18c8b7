namespace Tobrandel.User;

/// <summary>State that is kept as a record. Each of its three operations ends in the matching event, in a later frame.</summary>
public abstract class VexaUserContext : BindableContext
{
    protected VexaUserContext() => Init();

    public SceneEvent<bool> OnSaveComplete { get; } = [];

    public SceneEvent<bool> OnLoadComplete { get; } = [];

    public SceneEvent<bool> OnDeleteComplete { get; } = [];

    public abstract void OnSave();

    public abstract void OnLoad();

    /// <summary>Deletes the stored record and leaves the values as they are.</summary>
    public abstract void OnDelete();

    protected virtual void Init()
    {
    }

    protected virtual void OnDeleteEvent(bool ok) => OnDeleteComplete.Invoke(ok);

    protected virtual void OnSaveEvent(bool ok) => OnSaveComplete.Invoke(ok);

    protected virtual void OnLoadEvent(bool ok) => OnLoadComplete.Invoke(ok);

    /// <summary>Copies the context into its record.</summary>
    protected abstract void OnSetupContext();

    /// <summary>Copies the record into the context.</summary>
    protected abstract void OnUpdateContext();
}

/// <summary>A context tied to its record's manager, so that it need only say how its values are copied.</summary>
public abstract class VexaUserContext<TManager, TData> : VexaUserContext
    where TManager : VexaUserCore<TManager, TData>, new()
    where TData : VexaUserData, new()
{
    protected static TManager Manager => VexaUserCore<TManager, TData>.Instance;

    /// <summary>Fills the given record, or a new one.</summary>
    public TData ToData(TData? record = null)
    {
        record ??= new TData();
        CopyTo(record);
        return record;
    }

    public void ConvertData(TData? record)
    {
        if (record is not null)
            CopyFrom(record);
    }

    /// <summary>Whether a save would write anything that the record last loaded or saved does not hold.</summary>
    public bool HasChanges() => RecordJson.Write(ToSavedData()) != RecordJson.Write(Manager.UserData);

    public override void OnSave()
    {
        OnSetupContext();
        Manager.SaveData();
    }

    public override void OnLoad() => Manager.LoadData();

    public override void OnDelete() => Manager.DeleteData();

    protected abstract void CopyTo(TData record);

    /// <summary>The record as a save of this context would write it.</summary>
    protected virtual TData ToSavedData() => ToData();

    protected abstract void CopyFrom(TData record);

    protected override void Init()
    {
        Manager.OnLoadComplete.Add(OnLoadEvent);
        Manager.OnSaveComplete.Add(OnSaveEvent);
        Manager.OnDeleteComplete.Add(OnDeleteEvent);
    }

    protected override void OnLoadEvent(bool ok)
    {
        if (ok)
            OnUpdateContext();
        base.OnLoadEvent(ok);
    }

    protected override void OnSetupContext() => Manager.UserData = ToData(Manager.UserData);

    protected override void OnUpdateContext() => ConvertData(Manager.UserData);
}

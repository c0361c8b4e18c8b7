namespace Tobrandel.User;

/// <summary>One record and its saved game: turns it into text for the save channel, and back.</summary>
public abstract class SavedRecord<TData> : IDisposable where TData : VexaUserData
{
    private readonly VexaGameSaveManager _channel = VexaGameSaveManager.Instance;

    public string SaveFileName { get; protected set; } = "";

    /// <summary>Null until a load finds a record or a context sets one up.</summary>
    public TData? UserData { get; set; }

    public SceneEvent<bool> OnSaveComplete { get; } = [];

    public virtual void SaveData()
    {
        var text = RecordJson.Write(UserData);
        LogSave(text);
        _channel.OnSave(SaveFileName, text);
    }

    public virtual void LoadData() => _channel.OnLoad(SaveFileName);

    public virtual void DeleteData() => _channel.OnDelete(SaveFileName);

    public virtual void OnSaveEvent(bool ok) => OnSaveComplete.Invoke(ok);

    public abstract void OnLoadEvent(string? text);

    public abstract void OnDeleteEvent(bool ok);

    public void Dispose()
    {
        _channel.RemoveSaveEvent(SaveFileName, OnSaveEvent);
        _channel.RemoveLoadEvent(SaveFileName, OnLoadEvent);
        _channel.RemoveDeleteEvent(SaveFileName, OnDeleteEvent);
        GC.SuppressFinalize(this);
    }

    protected virtual void LogSave(string text) => OskanLog.DebugLogFormat("{0} Save : {1}", typeof(TData).Name, text);

    /// <summary>Starts listening to the channel; to be called once the name is set.</summary>
    protected void Register()
    {
        _channel.AddSaveEvent(SaveFileName, OnSaveEvent);
        _channel.AddLoadEvent(SaveFileName, OnLoadEvent);
        _channel.AddDeleteEvent(SaveFileName, OnDeleteEvent);
    }

    /// <summary>Makes loaded text the record. False, and no change, when there is none or it is damaged.</summary>
    protected bool Adopt(string? text)
    {
        OskanLog.DebugLogFormat("{0} Load : {1}", SaveFileName, text);
        if (text is null)
            return false;
        if (RecordJson.Read<TData>(text) is { } record)
        {
            UserData = record;
            return true;
        }

        OskanLog.Error($"{SaveFileName} is damaged.");
        LoadReport.Instance.Note(SaveFileName, CloudLoadOutcome.Damaged);
        return false;
    }
}

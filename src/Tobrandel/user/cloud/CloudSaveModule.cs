namespace Tobrandel;

public enum CloudLoadOutcome
{
    Found,

    /// <summary>Nothing is saved under the name.</summary>
    Absent,

    /// <summary>Something is saved, but it is not UTF-8.</summary>
    Damaged,

    /// <summary>There is no telling what is saved, so it must not be overwritten.</summary>
    Failed,
}

/// <summary>How a load ended. The text is null when the save is absent or the load failed.</summary>
public readonly record struct CloudLoad(CloudLoadOutcome Outcome, string? Text = null);

/// <summary>Stores one text for each save name.</summary>
public abstract class CloudSaveModule
{
    public abstract Task<bool> OnSaveData(string name, string data);

    /// <summary>The text, or null. A caller that may go on to save needs <see cref="Load"/>, which says why.</summary>
    public async Task<string?> OnLoadData(string name) => (await Load(name)).Text;

    public abstract Task<bool> OnDeleteData(string name);

    public abstract Task<CloudLoad> Load(string name);

    /// <summary>Moves a damaged save out of the way, so that the next one does not destroy it.</summary>
    public abstract Task<bool> SetAside(string name);
}

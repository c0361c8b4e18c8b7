/*
 * Carries out each operation in two steps: it opens the save by name, then reads, commits, deletes
 * or sets it aside. Open hands back the service only if it exists and the opening succeeded, so a
 * null ends the operation early. Succeeded logs a bad status and turns it into false, which
 * callers pass on as false or as a Failed load.
 */
using System.Text;
using System.Text.Unicode;

namespace Tobrandel;

/// <summary>Keeps each text as a saved game of the games platform.</summary>
public sealed class GoogleCloudSaveModule : CloudSaveModule
{
    private const string OpenWarning = "Error opening Saved Game";
    private const string SaveWarning = "Error Saving";

    public static bool CheckStatus(SavedGameStatus status) => status == SavedGameStatus.Success;

    public override async Task<bool> OnSaveData(string name, string data)
    {
        if (await Open(name) is not { } games)
            return false;
        OskanLog.Log("ConvertBytesData");
        var bytes = Encoding.UTF8.GetBytes(data);
        OskanLog.LogFormat("Complete Convert Bytes {0}", data.Length);
        return Succeeded(await games.Commit(name, bytes), SaveWarning);
    }

    public override async Task<CloudLoad> Load(string name)
    {
        OskanLog.Log("Load Start");
        if (await Open(name) is not { } games)
            return new(CloudLoadOutcome.Failed);
        var (status, bytes) = await games.Read(name);
        if (!Succeeded(status, OpenWarning))
            return new(CloudLoadOutcome.Failed);
        // Checked before decoding, so an oversized save is reported as damaged without a text.
        if (bytes.Length > ISavedGames.MostBytes)
            return new(CloudLoadOutcome.Damaged);
        // GetString does not throw on invalid bytes but puts U+FFFD in their place, so only
        // IsValid reveals the damage. Such a text is still handed over, marked Damaged.
        if (bytes.Length > 0)
            return new(Utf8.IsValid(bytes) ? CloudLoadOutcome.Found : CloudLoadOutcome.Damaged, Encoding.UTF8.GetString(bytes));
        OskanLog.Warning("No Data saved to the cloud");
        // Reached when the read succeeded with zero bytes, which is how a name without a save
        // shows itself here.
        return new(CloudLoadOutcome.Absent);
    }

    public override async Task<bool> OnDeleteData(string name) =>
        await Open(name) is { } games && Succeeded(await games.Delete(name), SaveWarning);

    public override async Task<bool> SetAside(string name) =>
        await Open(name) is { } games && Succeeded(await games.SetAside(name), SaveWarning);

    private static async Task<ISavedGames?> Open(string name) =>
        IGamesPlatform.Current.SavedGames is { } games && Succeeded(await games.Open(name), OpenWarning) ? games : null;

    private static bool Succeeded(SavedGameStatus status, string warning)
    {
        if (!CheckStatus(status))
            OskanLog.Warning(warning + status);
        return CheckStatus(status);
    }
}

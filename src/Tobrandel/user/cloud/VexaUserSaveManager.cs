/*
 * Loads and saves a single text under a fixed name through its own Google client. Both calls run
 * inside AloneAndSignedIn, which turns away overlapping calls and signs the player in first if
 * needed. Each then raises its event with the result before returning it. The client, the busy
 * flag and the events live in one State object obtained from PerRun.
 */
namespace Tobrandel;

/// <summary>Keeps one text in one saved game, apart from the save channel. A call made while another runs is skipped.</summary>
public static class VexaUserSaveManager
{
    public const string SaveFileName = "Test_VexaSave1";

    public static bool IsInit => Client.IsInit;

    public static bool IsProcessing => Current.IsProcessing;

    public static bool IsAuthenticated => IGamesPlatform.Current.IsSignedIn;

    public static SceneEvent<bool> LoginEvent => Current.LoginEvent;

    public static SceneEvent<bool> LoadDataEvent => Current.LoadDataEvent;

    public static SceneEvent<bool> SaveDataEvent => Current.SaveDataEvent;

    private static State Current => PerRun.Get<State>();

    private static GoogleCloudSystem Client => Current.Client;

    public static void OnInit()
    {
        if (!IsInit)
            Client.InitCloud();
    }

    public static Task<bool> LoginGPGS() => Client.LoginCloud();

    public static bool CheckStatus(SavedGameStatus status) => GoogleCloudSaveModule.CheckStatus(status);

    /// <summary>The empty text when there is none.</summary>
    public static async Task<string> LoadSaveDataFromCloud()
    {
        // A skipped call, a refused sign-in and a load without text all give null here, so each
        // becomes the empty text and raises the event with false.
        var text = await AloneAndSignedIn(() => Client.SaveModule.OnLoadData(SaveFileName)) ?? "";
        LoadDataEvent.Invoke(text != "");
        return text;
    }

    public static async Task<bool> SaveDataToCloud(string text)
    {
        // A skipped call yields the default of bool, so listeners hear false for it as they do for
        // a failed save.
        var isSaved = await AloneAndSignedIn(() => Client.SaveModule.OnSaveData(SaveFileName, text));
        SaveDataEvent.Invoke(isSaved);
        return isSaved;
    }

    private static async Task<T?> AloneAndSignedIn<T>(Func<Task<T>> call)
    {
        // No await stands between this check and setting the flag, so two calls on the same thread
        // cannot both get past it.
        if (IsProcessing)
            return default;
        Current.IsProcessing = true;
        try
        {
            // The || binds tighter than the ?:, so the call runs if the player is signed in
            // already or the sign-in succeeds.
            return IsAuthenticated || await LoginGPGS() ? await call() : default;
        }
        finally
        {
            // Cleared also when the call throws; otherwise each later call would be skipped and
            // those waiting for the flag would wait on.
            Current.IsProcessing = false;
        }
    }

    private sealed class State
    {
        public GoogleCloudSystem Client { get; } = new();

        public bool IsProcessing { get; set; }

        public SceneEvent<bool> LoginEvent { get; } = [];

        public SceneEvent<bool> LoadDataEvent { get; } = [];

        public SceneEvent<bool> SaveDataEvent { get; } = [];
    }
}

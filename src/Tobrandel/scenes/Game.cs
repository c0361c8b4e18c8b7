namespace Tobrandel.Screens;

/// <summary>What a run is given besides its host.</summary>
public sealed record GameOptions
{
    /// <summary>The game server's address, once it is known: an embedded server starts beside the game.</summary>
    public required Func<Task<Uri>> Server { get; init; }
}

/// <summary>Puts the game together.</summary>
public static class Game
{
    public const string Title = "Tobrandel";

    /// <summary>
    /// Makes the slow first use of the drawing and score readers and of the fonts on other threads, while a window opens: on
    /// the title's logo, name, covers and music, and on the sounds, which are short and soon played.
    /// </summary>
    public static void WarmUp(string contentFolder)
    {
        foreach (var (theme, number) in LoginScene.Covers)
            Task.Run(() => ContentCatalog.Cover(contentFolder, CoverFan.AddressOf(theme, number)));
        Task.Run(() => Pictures.Logo.InstalledIn(contentFolder).Prepare());
        Task.Run(() => Languages.Latin.Prepare(Title));
        Task.Run(() =>
        {
            Art.Score(contentFolder, $"music/{MusicSettings.Opening}");
            Array.ForEach(Enum.GetValues<Sounds>(), sound => sound.InstalledIn(contentFolder));
        });
    }

    /// <summary>Starts a run on its first scene. From then on the host ticks it.</summary>
    /// <param name="host">The machine to run on.</param>
    /// <param name="options">What the player asked for.</param>
    /// <param name="prepare">Runs before anything wakes, which is a test's moment to replace a service.</param>
    public static App Launch(IHost host, GameOptions options, Action? prepare = null)
    {
        var app = new App(host);
        foreach (var folder in (string[])[host.DataFolder, Path.Combine(host.DataFolder, LocalSavedGames.Folder)])
            Disk.Try(() => Disk.RemoveDrafts(folder));
        PerRun.Set(options);
        PerRun.Set<IAssetCatalog>(new ContentCatalog());
        Resources.Add(OskanUtil.SettingPath + OskanUtil.SettingFile, CoreSettings.Create);
        Resources.Add(OskanUtil.SettingPath + OskanWebRequestManager.RouterPath, RouteSettings.Create);
        app.Scenes.All.AddRange(Scenes.All);
        PerRun.Set<IGamesPlatform>(new LocalGamesPlatform());
        PerRun.Set<IIdentity>(new LocalIdentity());
        PerRun.Set<IRemoteConfig>(new LocalRemoteConfig((LoginSceneVersionCheckState.VersionKey, Product.Version)));
        PictureServices.Register();
        PerRun.Set<IAdNetwork>(new HouseAds(HouseAd.Present, HouseAd.Banner));
        PerRun.Set<INotificationService>(new LocalNotifications());
        PerRun.Set<IPushClient>(new LocalPushClient());
        prepare?.Invoke();
        OskanUtil.OnInitializedOskanCore();
        app.Stage.Overlay.Add(Overlay.Build());
        if (app.Scenes.All is [var first, ..])
            app.Scenes.Open(first);
        return app;
    }
}

/*
 * Awake starts the kit, or goes straight to InitCallback if it is already running, so the app is
 * activated either way. Login and link sharing pass straight to the kit and log or drop the
 * answer. The picture share is a routine of its own that renders a camera, shows the result and
 * sends it through the share sheet. The last rendered texture is owned here: the next sample
 * replaces it, and OnDestroy disposes of it.
 */
namespace Tobrandel;

/// <summary>Starts the social kit, and offers its login, its link share and a sample picture share.</summary>
/// <param name="camera">A camera on a node of its own, for the sample share.</param>
/// <param name="ui">Shows the sample picture.</param>
public sealed class FacebookManager(Camera? camera = null, Image? ui = null) : Component
{
    private readonly Camera? _camera = camera;
    private readonly Image? _ui = ui;
    private Texture? _sample;

    public string Url { get; init; } = "https://developers.facebook.com/";

    private static ISocialSdk Sdk => PerRun.Require<ISocialSdk>();

    /// <summary>
    /// Runs after a failed start too, so it asks the kit for its state before it activates the app.
    /// </summary>
    public static void InitCallback()
    {
        OskanLog.Log(Sdk.IsInitialized ? "SYSTEM : faceboook SDK init complete" : "SYSTEM : facebook SDK init failed");
        if (Sdk.IsInitialized)
            Sdk.ActivateApp();
    }

    /// <summary>
    /// The game's clock stands still while the kit hides the app and returns to normal speed, 1,
    /// afterwards.
    /// </summary>
    public static void OnHideApp(bool isShown) => Frame.TimeScale = isShown ? 1 : 0;

    public static void FacebookLogin() => Sdk.LogIn(["public_profile", "email", "user_posts"], AuthCallback);

    /// <summary>
    /// The kit's own login state decides first. Without a login, an error in the result means
    /// failure, and no error is taken as the player cancelling.
    /// </summary>
    public static void AuthCallback(SocialResult result) => OskanLog.Log(
        Sdk.IsLoggedIn ? "SYSTEM : facebook login complete"
        : result.Error is { } error ? $"SYSTEM : facebook login failed (ERRORCODE : {error})"
        : "SYSTEM : facebook login failed (User Canceld)");

    public static void Callback(SocialResult result) =>
        OskanLog.Log(result.Error is { } error ? "Error Response:\n" + error : "Success Response:\n");

    public void Share() => Sdk.ShareLink(Url, "", "", ShareLinkCallback);

    public void PostScreenShot() => StartRoutine(ShareSample(VexaShareType.FaceBookNewsFeed));

    public void TestTwiter() => StartRoutine(ShareSample(VexaShareType.TwitterTwit));

    public void OnUPdateCApture(Sprite sprite)
    {
        _ui?.Sprite = sprite;
        _ui?.SetNativeSize();
    }

    protected override void Awake()
    {
        if (Sdk.IsInitialized)
        {
            InitCallback();
            return;
        }

        OskanLog.Log("SYSTEM : facebook SDK init start");
        Sdk.Init(InitCallback, OnHideApp);
    }

    protected override void OnDestroy() => _sample?.Dispose();

    private static void ShareLinkCallback(SocialResult result)
    {
    }

    private static void ShareCallback(ShareResult result, string? target) => OskanLog.Log("ShareTarget : " + target);

    /// <summary>
    /// Both sample shares come through here and differ only in the app they aim at.
    /// </summary>
    private IEnumerable<Wait> ShareSample(VexaShareType app)
    {
        _camera?.Node.Active = true;
        // Gives the camera that was just switched on time to draw before it is read at the end of
        // a frame.
        yield return Wait.RealSeconds(0.1f);
        yield return Wait.EndOfFrame;
        // BoothScene passes no camera, so there the main one is rendered, and the lines that
        // switch the node on and off do nothing.
        var camera = _camera ?? Camera.Main;
        // Disposed of when the routine ends, not here: the image on screen may still show the
        // earlier texture until OnUPdateCApture replaces it. On the first run it is null, which
        // using accepts.
        using var earlier = _sample;
        _sample = camera.Render(new(Vector2.Zero, camera.PixelSize));
        _sample.HasAlpha = false;
        OnUPdateCApture(Sprite.FromTexture(_sample));
        _camera?.Node.Active = false;
        new ShareRequest("Tobrandel", "What a good day", Url)
        {
            Picture = SharedPicture.Of(_sample, "Image.png"),
            Callback = ShareCallback,
        }.AimedAt(app).Share();
    }
}

/*
 * Builds a request from ShareInfo, aims it at the app of ShareType and attaches ShareCallback; the
 * picture overloads add a picture before the sheet opens. Both properties are read at each share,
 * so a change applies from the next one. The result comes back through ShareCallback, which raises
 * the success or failure event and then OnShareEvent.
 */
using System.Globalization;

namespace Tobrandel;

/// <summary>Opens the share sheet and turns its result into events.</summary>
public sealed class VexaShareInterface(VexaShareInfo shareInfo, VexaShareType shareType = VexaShareType.Default) : Component
{
    /// <summary>
    /// The quotes keep the name literal; without them its d would be read as the day. The
    /// separators avoid colons and slashes, which file names may not allow.
    /// </summary>
    private const string NameFormat = "'Tobrandel_'yyyy'-'MM'-'dd'_'HH'-'mm'-'ss";

    public VexaShareType ShareType { get; set; } = shareType;

    public VexaShareInfo ShareInfo { get; set; } = shareInfo;

    public SceneEvent<bool> OnShareEvent { get; } = [];

    public SceneEvent OnSuccessEvent { get; } = [];

    public SceneEvent OnFailedEvent { get; } = [];

    public ShareRequest GetShare() => ShareInfo.GetShare().AimedAt(ShareType) with { Callback = ShareCallback };

    public void OnShare() => GetShare().Share();

    public void OnShare(Texture texture) => OnShare(texture, null);

    /// <summary>
    /// A null name is replaced by one made from the local time, down to the second.
    /// </summary>
    public void OnShare(Texture texture, string? saveFileName) =>
        Share(SharedPicture.Of(texture, saveFileName ?? Clock.LocalNow.ToString(NameFormat, CultureInfo.InvariantCulture)));

    public void OnShare(string imagePath) => Share(SharedPicture.FromFile(imagePath));

    public void ShareCallback(ShareResult result, string? shareTarget)
    {
        if (Describe(result) is { } line)
            OskanLog.DebugLog(line);
        OskanLog.DebugLogFormat("ShareTarget : {0}", shareTarget);
        // Only Shared is a success. Unknown raises OnFailedEvent and sends false to OnShareEvent,
        // just as NotShared does.
        var success = result == ShareResult.Shared;
        (success ? OnSuccessEvent : OnFailedEvent).Invoke();
        OnShareEvent.Invoke(success);
    }

    /// <summary>
    /// Null for any other value, which leaves that log line out.
    /// </summary>
    private static string? Describe(ShareResult result) => result switch
    {
        ShareResult.Unknown => "Unknown Share",
        ShareResult.Shared => "Success Shared",
        ShareResult.NotShared => "Shared Fail",
        _ => null,
    };

    /// <summary>
    /// The with expression copies the request, so the target and the callback from GetShare are
    /// kept.
    /// </summary>
    private void Share(SharedPicture? picture) => (GetShare() with { Picture = picture }).Share();
}

/*
 * Turns a share type into the Android app it aims at, and adds two steps to ShareRequest: AimedAt
 * sets the target and Share hands the request to the run's share sheet. AimedAt returns a request
 * and changes nothing in place, so its result has to be used.
 */
namespace Tobrandel;

public enum VexaShareType
{
    /// <summary>
    /// As the zero value this is also what an unset field holds, and it leads to no target.
    /// </summary>
    Default,
    FaceBookNewsFeed,
    TwitterTwit,
}

/// <summary>An app to share with, by its Android package and activity.</summary>
public sealed record VexaShareTarget(string TargetName = "", string TargetClass = "");

public static class VexaShareUtil
{
    /// <summary>Null stands for the system's chooser.</summary>
    public static VexaShareTarget? GetShareTarget(VexaShareType type) => type switch
    {
        VexaShareType.FaceBookNewsFeed =>
            new("com.facebook.katana", "com.facebook.composer.shareintent.ImplicitShareIntentHandlerDefaultAlias"),
        VexaShareType.TwitterTwit => new("com.twitter.android", "com.twitter.composer.ComposerActivity"),
        _ => null,
    };

    extension(ShareRequest request)
    {
        // A type without a target returns the same request, so a target set earlier would stay.
        public ShareRequest AimedAt(VexaShareType type) => GetShareTarget(type) is { } target
            ? request with { TargetPackage = target.TargetName, TargetActivity = target.TargetClass }
            : request;

        // The sheet is looked up at each call, so an IShareSheet must be registered for the run by
        // then.
        public void Share() => PerRun.Require<IShareSheet>().Share(request);
    }
}

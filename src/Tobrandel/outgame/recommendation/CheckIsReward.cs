using System.Text.Json.Nodes;

namespace Tobrandel;

/// <summary>
/// A step that claims the recommendation reward. Its verdict is whether the server agreed, as it does once: only the
/// server's own answer, the recommendation state with the reward taken, is a yes. Anything else is no verdict at all, and
/// the claim may still have been granted.
/// </summary>
public sealed class CheckIsReward : VexaUserSystemChecker
{
    public override void OnUpdate() => Perform(Claim());

    /// <summary>Whether a reply is the server's recommendation state, and says that the reward is taken.</summary>
    public static bool SaysRewarded(HttpReply reply)
    {
        try
        {
            var state = reply.RequireObject();
            _ = (state["index"]!.GetValue<long>(), state["receiveCount"]!.GetValue<long>(), state["writeCount"]!.GetValue<long>());
            return state["isComplete"]!.GetValue<bool>() && state["isReward"]!.GetValue<bool>();
        }
        catch (Exception error) when (error is HttpRequestException or InvalidOperationException or NullReferenceException
            or FormatException)
        {
            return false;
        }
    }

    private IEnumerable<Wait> Claim()
    {
        IsSafe = false;
        var request = ServerCall.Send(RouteKeys.RewardUpdate, ("code", VexaAuthManager.Instance.AuthContext.UserId));
        yield return request;
        IsSafe = SaysRewarded(request.GetAwaiter().GetResult());
    }
}

namespace Tobrandel;

/// <summary>A step that claims the recommendation reward. It is safe to pay only if the server agreed, which it does once.</summary>
public sealed class CheckIsReward : VexaUserSystemChecker
{
    public override void OnUpdate() => Perform(Claim());

    private IEnumerable<Wait> Claim()
    {
        IsSafe = false;
        var request = ServerCall.Send(RouteKeys.RewardUpdate, ("code", VexaAuthManager.Instance.AuthContext.UserId));
        yield return request;
        IsSafe = request.GetAwaiter().GetResult().IsSuccess;
    }
}

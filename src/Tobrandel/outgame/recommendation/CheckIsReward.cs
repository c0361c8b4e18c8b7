namespace Tobrandel;

/// <summary>A step that claims the recommendation reward. Its verdict is whether the server agreed, as it does once.</summary>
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

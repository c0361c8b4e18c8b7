/*
 * Sends the typed code with the user's own id, turns the reply into a verdict number, and runs the
 * one step that matches it. A user's own code is answered locally as Equal, without a request.
 */
using System.Globalization;

namespace Tobrandel;

/// <summary>A step that recommends the user whose code was typed, and then runs the step for the server's verdict.</summary>
public sealed class WriteCelebrity(
    InputField code,
    VexaUserSystemUpdater? successUpdater,
    VexaUserSystemUpdater? countOverUpdater,
    VexaUserSystemUpdater? equalUpdater,
    VexaUserSystemUpdater? duplicateUpdater,
    VexaUserSystemUpdater? failedUpdater) : VexaUserSystemUpdater
{
    /// <summary>How many others the server lets one user recommend.</summary>
    public const int Limit = 3;

    public const int NoVerdict = 0;
    public const int Success = 1;
    public const int UnknownCode = -1;
    public const int CountOver = -2;
    public const int Equal = -3;
    public const int Duplicate = -4;

    private readonly InputField _code = code;
    private readonly VexaUserSystemUpdater? _successUpdater = successUpdater;
    private readonly VexaUserSystemUpdater? _countOverUpdater = countOverUpdater;
    private readonly VexaUserSystemUpdater? _equalUpdater = equalUpdater;
    private readonly VexaUserSystemUpdater? _duplicateUpdater = duplicateUpdater;
    private readonly VexaUserSystemUpdater? _failedUpdater = failedUpdater;
    private int _result;

    /// <summary>What the server said to the latest request; <see cref="NoVerdict"/> when that failed.</summary>
    public int Result => _result;

    protected override IEnumerable<Component?> Companions =>
        [_successUpdater, _countOverUpdater, _equalUpdater, _duplicateUpdater, _failedUpdater];

    /// <summary>
    /// The text and id are read here, once, so editing the field while the request is under way
    /// does not alter it.
    /// </summary>
    public override void OnUpdate() => Perform(Recommend(_code.Text, VexaAuthManager.Instance.AuthContext.UserId));

    private IEnumerable<Wait> Recommend(string typed, string? own)
    {
        // Skipping the request also leaves _result alone, so Result still tells the verdict of the
        // last one sent.
        if (typed != own)
        {
            var request = ServerCall.Send(RouteKeys.RecommendUser, ("receive", typed), ("write", own));
            yield return request;
            _result = VerdictOf(request.GetAwaiter().GetResult());
        }

        // The outcome's run is yielded, which makes it part of this step. A null updater means
        // that nothing follows the verdict.
        if (StepFor(typed == own ? Equal : _result) is { } outcome)
            yield return outcome.Run();
    }

    /// <summary>
    /// A successful reply of "-2" becomes CountOver; an error status, or text that is no integer,
    /// becomes NoVerdict.
    /// </summary>
    private static int VerdictOf(HttpReply reply) =>
        reply.IsSuccess && int.TryParse(reply.Text, CultureInfo.InvariantCulture, out var verdict) ? verdict : NoVerdict;

    /// <summary>
    /// UnknownCode, NoVerdict and any number without a case share the failed step.
    /// </summary>
    private VexaUserSystemUpdater? StepFor(int verdict) => verdict switch
    {
        Success => _successUpdater,
        CountOver => _countOverUpdater,
        Equal => _equalUpdater,
        Duplicate => _duplicateUpdater,
        _ => _failedUpdater,
    };
}

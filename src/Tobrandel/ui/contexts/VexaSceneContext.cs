/*
 * Keeps the contexts of the home and make screens in a holder owned by a core manager, and gives
 * code and bindings ways to reach them. VexaSceneContext.Current goes through the manager's
 * instance to its holder, and VexaOutGameContext.Current builds on that.
 */
namespace Tobrandel;

/// <summary>Keeps what the screens remember from one scene to the next.</summary>
public sealed class VexaSceneInterfaceMgr(ContextHolder? sceneHolder) : OskanCore
{
    private readonly ContextHolder? _sceneholder = sceneHolder;

    public static VexaSceneInterfaceMgr Instance => OskanUtil.RequireCore<VexaSceneInterfaceMgr>();

    public ContextHolder? SceneHolder => _sceneholder;

    protected override IEnumerable<Component?> Companions => [_sceneholder];
}

public sealed class VexaSceneContext : BindableContext
{
    /// <summary>
    /// Throws when there is no holder or no such context in it; VexaSceneContextGetter provides
    /// null in those cases.
    /// </summary>
    public static VexaSceneContext Current =>
        VexaSceneInterfaceMgr.Instance.SceneHolder?.Get<VexaSceneContext>()
        ?? throw new InvalidOperationException("No scene context.");

    public VexaOutGameContext OutGameContext { get => Read(field); set => Publish(ref field, value); } = new();

    public VexaMakeContext MakeContext { get => Read(field); set => Publish(ref field, value); } = new();
}

public sealed class VexaSceneContextGetter : DataProvider<VexaSceneContext?>
{
    protected override VexaSceneContext? Compute() => VexaSceneInterfaceMgr.Instance.SceneHolder?.Get<VexaSceneContext>();
}

/// <summary>Puts a bound context into a holder, so that everything beneath it binds afresh.</summary>
public sealed class ContextHolderContextPathSetter<T> : Setter<ContextHolder, T?> where T : class
{
    public override void UpdateTargetValue(ContextHolder target, T? value)
    {
        // A null value leaves the holder with the context it had.
        if (value is null)
            return;
        // The path names the runtime type of the value, which may be more derived than T.
        target.Path = value.GetType().FullName!;
        // Passing through null makes the next assignment a change even if the holder already had
        // this very context.
        target.Context = null;
        target.Context = value;
    }
}

/// <summary>
/// Provides the run-wide flag that says whether the home screen may ask for a review.
/// </summary>
public sealed class ReviewProvider : DataProvider<bool>
{
    protected override bool Compute() => OutGameDataManager.Instance.Review;
}

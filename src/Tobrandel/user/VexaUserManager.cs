/*
 * Keeps the root user context in a holder, which is also the manager's companion, and lets
 * providers hand out the root or one of its parts. Where CurrentUser throws, the providers give
 * null when the manager or its context is null.
 */
namespace Tobrandel.User;

/// <summary>Holds the user's state for the whole run. The save channel must be listed before it.</summary>
public sealed class VexaUserManager : OskanCore
{
    private readonly ContextHolder _holder = new(new VexaUserManagerContext());

    public VexaUserManagerContext? UserContext
    {
        get => _holder.Get<VexaUserManagerContext>();
        // Replaces the root with its parts; a reference kept to an old part still points at the
        // old one.
        set => _holder.Context = value;
    }

    protected override IEnumerable<Component?> Companions => [_holder];
}

public sealed class VexaUserManagerContextProvider : DataProvider<VexaUserManagerContext?>
{
    protected override VexaUserManagerContext? Compute() => OskanUtil.GetCore<VexaUserManager>()?.UserContext;
}

public sealed class VexaUserInfoContextProvider : DataProvider<VexaUserInfoContext?>
{
    protected override VexaUserInfoContext? Compute() => OskanUtil.GetCore<VexaUserManager>()?.UserContext?.UserInfoContext;
}

public sealed class VexaUserGoodsContextProvider : DataProvider<VexaUserGoodsContext?>
{
    protected override VexaUserGoodsContext? Compute() => OskanUtil.GetCore<VexaUserManager>()?.UserContext?.UserGoodsContext;
}

namespace Tobrandel;

public sealed class VexaAuthContext : BindableContext
{
    /// <summary>The user's id on the game server, which is also their recommendation code. Null before the sign-in.</summary>
    public string? UserId { get => Read(field); private set => Publish(ref field, value); }

    public void SetUserId(string? userId) => UserId = userId;
}

public sealed class UserAuthContextProvider : DataProvider<VexaAuthContext>
{
    protected override VexaAuthContext Compute() => OskanUtil.RequireCore<VexaAuthManager>().AuthContext;
}

namespace Tobrandel;

/// <summary>The awaitable kind of step, which no chain runs.</summary>
public abstract class VexaUserUpdater : BindingOperator
{
    public abstract Task<bool> OnUserUpdate();
}

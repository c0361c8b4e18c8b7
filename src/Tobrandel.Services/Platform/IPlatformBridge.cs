namespace Tobrandel.Services;

/// <summary>The way to a phone system's own classes. A desktop run has none.</summary>
public interface IPlatformBridge
{
    object CurrentActivity { get; }

    object Create(string className, params object[] arguments);

    object GetStatic(string className, string field);

    object CallStatic(string className, string method, params object[] arguments);

    object Call(object target, string method, params object[] arguments);
}

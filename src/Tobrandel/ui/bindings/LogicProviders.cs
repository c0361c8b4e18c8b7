/*
 * Combines bound values into a single bool for other bindings to use. Each provider lists its
 * inputs in Bindings and works out its result in Compute, keeping no result of its own.
 */
namespace Tobrandel;

public enum LogicType
{
    And,
    Or,
}

public sealed class AndEqualityCheck : DataProvider<bool>
{
    public required Binding<bool> First { get; init; }

    public required Binding<bool> Second { get; init; }

    protected override IEnumerable<IBinding> Bindings => [First, Second];

    /// <summary>
    /// Second is read only when First is true.
    /// </summary>
    protected override bool Compute() => First.Value && Second.Value;
}

public sealed class LogicEqualityCheck(LogicType type) : DataProvider<bool>
{
    private readonly LogicType _type = type;

    public required Binding<bool> First { get; init; }

    public required Binding<bool> Secoend { get; init; }

    protected override IEnumerable<IBinding> Bindings => [First, Secoend];

    /// <summary>
    /// With First true and Second false, And gives false and Or gives true. A type outside the enum
    /// gives false rather than throwing.
    /// </summary>
    protected override bool Compute() => _type switch
    {
        LogicType.And => First.Value && Secoend.Value,
        LogicType.Or => First.Value || Secoend.Value,
        _ => false,
    };
}

/// <summary>True while the bound value is absent.</summary>
public sealed class NullChecker<T> : DataProvider<bool>
{
    public required Binding<T?> Context { get; init; }

    protected override IEnumerable<IBinding> Bindings => [Context];

    protected override bool Compute() => Context.Value is null;
}

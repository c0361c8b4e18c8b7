namespace Tobrandel;

/// <summary>A step that leaves a verdict.</summary>
public abstract class VexaUserSystemChecker : VexaUserSystemUpdater
{
    private readonly Bindable<bool> _isSafe = new(false);

    public bool IsSafe
    {
        get => _isSafe.Value;
        set => _isSafe.Value = value;
    }
}

/// <summary>Provides a checker's verdict; false without a checker.</summary>
public sealed class VexaUserCheckerProvider(VexaUserSystemChecker? checker) : DataProvider<bool>
{
    private readonly VexaUserSystemChecker? _checker = checker;

    protected override bool Compute() => _checker is { IsSafe: true };
}

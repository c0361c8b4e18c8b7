namespace Tobrandel;

/// <summary>An update step: <see cref="OnUpdate"/> starts it, and whoever waits for it tests <see cref="IsUpdate"/> every frame.</summary>
public abstract class VexaUserSystemUpdater : BindingOperator
{
    private readonly Bindable<bool> _isUpdate = new(true);

    /// <summary>False while the step runs; true when it is idle or done. Bindable, so a button can follow it.</summary>
    public bool IsUpdate
    {
        get => _isUpdate.Value;
        set => _isUpdate.Value = value;
    }

    public abstract void OnUpdate();

    /// <summary>Starts the step and gives the wait for its end.</summary>
    public Wait Run()
    {
        OnUpdate();
        return Wait.Until(() => IsUpdate);
    }

    /// <summary>The whole of a step whose work is one action. It waits for its bindings if it has to.</summary>
    protected void Perform(Action work)
    {
        IsUpdate = false;
        WhenBound(() =>
        {
            work();
            IsUpdate = true;
        });
    }

    /// <summary>The whole of a step whose work is a routine.</summary>
    protected void Perform(IEnumerable<Wait> work)
    {
        IsUpdate = false;
        WhenBound(() => StartRoutine(work.Concat(Finish())));

        IEnumerable<Wait> Finish()
        {
            IsUpdate = true;
            yield break;
        }
    }

    /// <summary>The routine that runs steps one after another, skipping those that are not set.</summary>
    protected static IEnumerable<Wait> InTurn(params IEnumerable<VexaUserSystemUpdater?> steps) =>
        steps.OfType<VexaUserSystemUpdater>().Select(step => step.Run());
}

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

/// <summary>The awaitable kind of step, which no chain runs.</summary>
public abstract class VexaUserUpdater : BindingOperator
{
    public abstract Task<bool> OnUserUpdate();
}

namespace Tobrandel;

/// <summary>An update step: <see cref="OnUpdate"/> starts it, and <see cref="IsUpdate"/> says when it is done.</summary>
public abstract class VexaUserSystemUpdater : BindingOperator
{
    private readonly Bindable<bool> _isUpdate = new(true);
    private Routine? _work;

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

    /// <summary>A routine ends when its node goes inactive. When the node is back, the step is idle again.</summary>
    protected override void Enable()
    {
        if (_work is { IsRunning: false })
            (_work, IsUpdate) = (null, true);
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
        WhenBound(() => _work = StartRoutine(work.Concat(Finish())));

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

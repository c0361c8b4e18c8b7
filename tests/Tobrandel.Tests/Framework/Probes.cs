namespace Tobrandel.Tests;

/// <summary>A step that runs until the test finishes it.</summary>
internal sealed class HeldStep : VexaUserSystemUpdater
{
    public int Starts { get; private set; }

    public override void OnUpdate() => (IsUpdate, Starts) = (false, Starts + 1);

    public void Finish() => IsUpdate = true;
}

/// <summary>A provider that is not initialised until the test wakes it.</summary>
internal sealed class LateProvider<T> : DataProvider<T>
{
    private readonly T _value;

    public LateProvider(Player player, T value)
    {
        _value = value;
        player.Add(new Node(this).Hidden());
    }

    public void Wake() => Node.Active = true;

    protected override T Compute() => _value;
}

namespace Tobrandel.User;

public sealed record LevelUpInfo(int Level);

/// <summary>The level-ups that are waiting to be shown.</summary>
public sealed class VexaUserLevelUpUtil
{
    private readonly Queue<LevelUpInfo> _queue = [];

    public static VexaUserLevelUpUtil Instance => PerRun.Get<VexaUserLevelUpUtil>();

    public bool IsEmptyQueue => _queue.Count == 0;

    public void OnLevelUp(int level) => _queue.Enqueue(new LevelUpInfo(level));

    /// <summary>Takes the front one out.</summary>
    public LevelUpInfo? GetLevelUpInfo() => IsEmptyQueue ? null : _queue.Dequeue();

    public LevelUpInfo? GetFront() => IsEmptyQueue ? null : _queue.Peek();
}

/// <summary>The level-up that was next when the provider woke, or when it was last told to move on.</summary>
public sealed class UserLevelUpDataProvider(bool isPeek = false) : DataProvider<LevelUpInfo?>
{
    private readonly bool _isPeek = isPeek;
    private LevelUpInfo? _taken;

    public void UpdateData()
    {
        _taken = _isPeek ? VexaUserLevelUpUtil.Instance.GetFront() : VexaUserLevelUpUtil.Instance.GetLevelUpInfo();
        OnValueChanged();
    }

    protected override void Init() => UpdateData();

    protected override LevelUpInfo? Compute() => _taken;
}

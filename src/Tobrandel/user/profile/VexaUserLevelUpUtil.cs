namespace Tobrandel.User;

/// <summary>A level reached, with the level it was reached from and the gems that it paid.</summary>
public sealed record LevelUpInfo(int Level)
{
    public int From { get; init; } = Level;

    public VexaRewardGroup? Reward { get; init; }
}

/// <summary>The level-ups that are waiting to be shown.</summary>
public sealed class VexaUserLevelUpUtil
{
    private readonly Queue<LevelUpInfo> _queue = [];

    public static VexaUserLevelUpUtil Instance => PerRun.Get<VexaUserLevelUpUtil>();

    public bool IsEmptyQueue => _queue.Count == 0;

    public void OnLevelUp(int level) => OnLevelUp(new LevelUpInfo(level));

    public void OnLevelUp(LevelUpInfo levelUp) => _queue.Enqueue(levelUp);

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

namespace Tobrandel;

/// <summary>Lists a run of attendance days, in place of any that it listed before.</summary>
public sealed class WeeklyRewardListUp : BindingOperator
{
    private readonly List<Node> _items = [];

    public required Binding<int> StartIndex { get; init; }

    public required Binding<int> Count { get; init; }

    public required Node Content { get; init; }

    /// <summary>Makes a node with a <see cref="WeeklyAttendSlot"/>.</summary>
    public required Func<Node> Item { get; init; }

    protected override IEnumerable<IBinding> Bindings => [StartIndex, Count];

    public void ListUp()
    {
        _items.ForEach(item => item.Destroy());
        _items.Clear();
        for (var i = 0; i < Count.Value; i++)
        {
            var item = Item();
            item.Require<WeeklyAttendSlot>().AttendRewardData = Tables.Attendance.GetRewardData(StartIndex.Value + i);
            _items.Add(Content.Add(item));
        }
    }

    protected override void Enable() => WhenBound(ListUp);
}

/// <summary>One day of the attendance list.</summary>
public sealed class WeeklyAttendSlot(ContextHolder holder) : Component
{
    public AttendanceRewardData? AttendRewardData
    {
        get => holder.Get<AttendanceRewardData>();
        set => holder.Context = value;
    }

    protected override IEnumerable<Component?> Companions => [holder];
}

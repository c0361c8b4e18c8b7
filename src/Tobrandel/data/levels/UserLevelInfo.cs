namespace Tobrandel;

/// <summary>One level.</summary>
public sealed class UserLevelInfo(DataRow row) : BindableContext
{
    private readonly string? _iconAddress = row.Text(2);

    public int UserLevel { get; } = row.Int(0);

    /// <summary>The score that it takes to get through this level; not a running total.</summary>
    public int NeedExp { get; } = row.Int(1);

    public Sprite? LevelIcon { get => Read(field); private set => Publish(ref field, value); }

    public int RewardGoodsType { get; } = row.Int(3);

    /// <summary>The gems given on reaching this level.</summary>
    public int RewardGoodsPrice { get; } = row.Int(4);

    public int CharSlotCount { get; } = row.Int(5);

    /// <summary>The text key of the level's title.</summary>
    public string? LevelName { get; } = row.Text(6);

    public string? LevelInfoKey { get; } = row.Text(7);

    public bool LoadComplete { get => Read(field); private set => Publish(ref field, value); }

    internal async Task LoadIcon()
    {
        LevelIcon = await DataFile.LoadImage(_iconAddress);
        LoadComplete = true;
    }
}

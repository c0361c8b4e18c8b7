namespace Tobrandel;

/// <summary>Where one kind of item is shown.</summary>
/// <param name="View">Its image shows the picture.</param>
/// <param name="ActiveView">Is switched on with the picture, and off by the cancel cell.</param>
/// <param name="IsSizeFix">Whether the view takes its size from the picture.</param>
public sealed record PublicDataSet(Node View, Node ActiveView, bool IsSizeFix)
{
    public Node View { get; set; } = View;

    public Node ActiveView { get; set; } = ActiveView;

    public bool IsSizeFix { get; set; } = IsSizeFix;
}

/// <summary>Keeps the chosen item of each kind, and puts its picture on the stage when that has loaded.</summary>
public sealed class SelectPublicController : Component
{
    public const int NoItem = -1;

    private const float PatienceSeconds = 0.5f;

    private readonly Dictionary<EBackgroundType, int> _selectPublicId = [];
    private readonly Dictionary<EBackgroundType, PublicDataSet> _publicData = [];
    private Routine? _publicWaitRoutine;

    public Dictionary<EBackgroundType, int> SelectPublicId => _selectPublicId;

    public Dictionary<EBackgroundType, PublicDataSet> PublicData => _publicData;

    /// <summary>A square picture covers the whole area; any other keeps its size, with each side capped on its own.</summary>
    public static Vector2 SizeFor(Vector2 picture) =>
        picture.X == picture.Y ? PictureArea.Size : Vector2.Min(picture, PictureArea.Size);

    public void LoadData(BackGroundObject item)
    {
        StopWaiting();
        _publicWaitRoutine = After(
            Wait.Seconds(PatienceSeconds),
            () => VexaUIPopupManager.Instance.ShowPopup(PopupNames.WaitLoad, addToPopupQueue: true));
        SelectPublicId[item.Type] = item.BackgroundId;
        PublicResourceManager.Instance.Load(item);
    }

    public void OnLoadEnd(EBackgroundType kind, Sprite? sprite)
    {
        StopWaiting();
        var wasCancelled = SelectPublicId.GetValueOrDefault(kind) == NoItem;
        if (wasCancelled || !PublicData.TryGetValue(kind, out var data))
            return;
        data.ActiveView.Position = Vector2.Zero;
        if (data.IsSizeFix && sprite is not null)
            data.View.Size = SizeFor(sprite.Size);
        data.View.Require<Image>().Sprite = sprite;
        data.ActiveView.Active = true;
    }

    protected override void Awake()
    {
        foreach (var kind in Enum.GetValues<EBackgroundType>().Where(kind => kind != EBackgroundType.None))
            SelectPublicId[kind] = NoItem;
    }

    protected override void OnEnable() => PublicResourceManager.Instance.BackDecoLoad.OnLoadResult.Add(OnLoadEnd);

    protected override void OnDisable() => PublicResourceManager.Instance.BackDecoLoad.OnLoadResult.Remove(OnLoadEnd);

    private void StopWaiting()
    {
        _publicWaitRoutine?.Stop();
        VexaUIPopupManager.Instance.HidePopup(PopupNames.WaitLoad);
    }
}

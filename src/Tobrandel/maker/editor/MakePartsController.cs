using static Tobrandel.PartsType;

namespace Tobrandel;

/// <summary>The editor's working copy of the worn parts, and the layers that show it.</summary>
public sealed class MakePartsController(IReadOnlyList<BasePartsData> data, IReadOnlyList<Node> view) : Component
{
    /// <summary>The part id of a type of which nothing is worn.</summary>
    public const int Nothing = -1;

    private const float WaitPopupDelay = 0.5f;

    private readonly IReadOnlyList<BasePartsData> _data = data;
    private readonly IReadOnlyList<Node> _view = view;

    // What a layer still shows while its next picture loads, and goes back to if that fails.
    private readonly Dictionary<PartsType, (int Id, int Color)> _shownWhileLoading = [];
    private Routine? _partWaitRoutine;

    /// <summary>An entry for every type. Its colour is <c>All</c> until the type has been worn in one.</summary>
    public Dictionary<PartsType, VexaCharacterPartsInfoContext> Info { get; set; } = Enum.GetValues<PartsType>().ToDictionary(
        type => type,
        type => new VexaCharacterPartsInfoContext((int)type, default) { PartsId = Nothing, PartsColor = (int)EPartsColor.All });

    /// <summary>The entries of the types of which something is worn, in ascending type.</summary>
    public IEnumerable<VexaCharacterPartsInfoContext> Worn =>
        Info.Values.Where(entry => entry.PartsId != Nothing).OrderBy(entry => entry.PartsType);

    /// <summary>Whether a layer does not show its entry yet.</summary>
    public bool IsLoading => _shownWhileLoading.Count > 0;

    /// <summary>Whether the working copy differs from what the character wears.</summary>
    public bool HasChanges =>
        !Worn.Select(Values).ToHashSet().SetEquals(MakeResourceManager.Instance.Edited.PartsList.Values.Select(Values));

    /// <summary>The colour that a part is listed and put on in.</summary>
    public EPartsColor ColorFor(Parts part)
    {
        var color = (EPartsColor)Info[Info[part.Type].PartsId == Nothing ? ColorSource(part.Type) : part.Type].PartsColor;
        return part.IconDictionary.ContainsKey(color) ? color : part.DefaultPart;
    }

    public Sprite? IconOf(Parts part) => part.IconDictionary.GetValueOrDefault(ColorFor(part));

    public Sprite? AloneIconOf(Parts part) => part.AloneIconDictionary.GetValueOrDefault(ColorFor(part));

    /// <summary>Wears a part. Its entry changes at once, and its layer when the picture has loaded.</summary>
    public void LoadData(Parts part, EPartsColor color)
    {
        if (part.AddressOf(color) is not { } address)
            return;
        StopWaiting();
        _partWaitRoutine = After(
            Wait.Seconds(WaitPopupDelay),
            () => VexaUIPopupManager.Instance.ShowPopup(PopupNames.WaitLoad, addToPopupQueue: true));

        var entry = Info[part.Type];
        _shownWhileLoading.TryAdd(part.Type, (entry.PartsId, entry.PartsColor));
        if (color != EPartsColor.All)
            entry.PartsColor = (int)color;
        entry.PartsId = part.PartsId;
        CharacterDataLoad.Instance.LoadDataFromPathAsync(part.Type, address);
    }

    /// <summary>Starts reading a part's picture while it is pressed, so that wearing it on release finds the picture read.</summary>
    public void Foresee(Parts part, EPartsColor color)
    {
        if (part.AddressOf(color) is { } address)
            CharacterDataLoad.Instance.Foresee(address);
    }

    /// <summary>Takes a type off, along with a picture of it that is still on its way.</summary>
    public void SetNullImageAtView(PartsType type)
    {
        CharacterDataLoad.Instance.Release(type);
        MakeCharResArchive.Instance.ReleasePart(type);
        EndLoad(type);
        Info[type].PartsId = Nothing;
        GetImgLayer(type)?.Active = false;
    }

    public Node? GetImgLayer(PartsType type) => _view.FirstOrDefault(layer => layer.Name == type.ToString());

    public BasePartsData? GetPartsDataFromType(PartsType type) => _data.LastOrDefault(tab => tab.PType == type);

    protected override void Awake()
    {
        foreach (var (key, worn) in MakeResourceManager.Instance.Edited.PartsList)
        {
            OskanLog.DebugLog($"{worn.PartsId} / {worn.PartsType} / {key}");
            if (Info.TryGetValue((PartsType)key, out var entry))
                (entry.PartsId, entry.PartsColor, entry.PartsPosition) = (worn.PartsId, worn.PartsColor, worn.PartsPosition);
        }

        foreach (var (type, entry) in Info)
        {
            GetImgLayer(type)?.Position = entry.PartsPosition;
            if (MakeCharResArchive.Instance.GetPartSprite(type) is { } sprite)
                ShowAtView(type, sprite);
            else
                SetNullImageAtView(type);
        }

        if (HasChanges)
            Notices.Tell(Texts.PartsMissing);
    }

    protected override void OnEnable() => CharacterDataLoad.Instance.OnLoadResult.Add(OnLoadResult);

    protected override void OnDisable() => CharacterDataLoad.Instance.OnLoadResult.Remove(OnLoadResult);

    /// <summary>The type whose colour a bare type starts in.</summary>
    private static PartsType ColorSource(PartsType type) => type switch
    {
        SideHairL or SideHairR or HairExtensionL or HairExtensionR or FlyawayHair => Forehead,
        LeftHand or RightHand => Skin,
        _ => type,
    };

    private static CharacterPartsInfo Values(VexaCharacterPartsInfoContext entry) =>
        new(entry.PartsId, entry.PartsColor, entry.PartsPosition);

    private void OnLoadResult(PartsType type, Sprite? sprite)
    {
        if (sprite is not null)
        {
            MakeCharResArchive.Instance.RegisterCharacterPart(type, sprite);
            ShowAtView(type, sprite);
        }
        else if (_shownWhileLoading.TryGetValue(type, out var shown))
        {
            (Info[type].PartsId, Info[type].PartsColor) = shown;
            if (GetPartsDataFromType(type) is { IsOpen: true } tab)
                tab.Drawing(type);
            Notices.Tell(Texts.PartLoadFailed);
        }

        EndLoad(type);
    }

    private void ShowAtView(PartsType type, Sprite sprite)
    {
        var layer = GetImgLayer(type);
        layer?.Require<Image>().Sprite = sprite;
        layer?.Active = true;
    }

    private void EndLoad(PartsType type)
    {
        if (_shownWhileLoading.Remove(type) && !IsLoading)
            StopWaiting();
    }

    private void StopWaiting()
    {
        _partWaitRoutine?.Stop();
        VexaUIPopupManager.Instance.HidePopup(PopupNames.WaitLoad);
    }
}

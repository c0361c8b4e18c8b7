namespace Tobrandel;

/// <summary>The way into the editor, in three stages: the theme's catalogue, the pictures of the worn parts, the scene.</summary>
public sealed class MakeLoading(OskanSceneChanger sceneChanger, Image progressBar, Label progressText, Label count)
    : SceneLoading(sceneChanger, progressBar, progressText)
{
    private readonly MakeResourceManager _manager = MakeResourceManager.Instance;
    private readonly Label _count = count;
    private readonly Dictionary<PartsType, bool> _partsLoadChecker = [];

    private static CharacterDataLoad Pictures => CharacterDataLoad.Instance;

    public static IReadOnlyList<PartsType> GetBaseTypeList() => MakeResourceManager.BaseTypes;

    /// <summary>Makes the character of an empty slot, and starts loading what the character wears.</summary>
    public void LoadBaseParts()
    {
        if (_manager.CharacterInfo is null)
            _manager.DressNewCharacter();
        foreach (var (key, worn) in _manager.Edited.PartsList)
        {
            var type = (PartsType)key;
            if (_manager.PartsLoad.GetParts(type, worn.PartsId)?.AddressOf((EPartsColor)worn.PartsColor) is not { } address)
                continue;
            _partsLoadChecker[type] = false;
            Pictures.LoadDataFromPathAsync(type, address);
        }
    }

    public void PercentLoad(float percent) => Bar.Show(percent);

    public void LoadPartsComplete(PartsType type, bool ok)
    {
        if (_partsLoadChecker.ContainsKey(type))
            _partsLoadChecker[type] = true;
    }

    public void LoadPartsResult(PartsType type, Sprite? sprite) =>
        MakeCharResArchive.Instance.RegisterCharacterPart(type, sprite);

    protected override void Awake()
    {
        Pictures.OnLoadComplete.Add(LoadPartsComplete);
        Pictures.OnLoadResult.Add(LoadPartsResult);
        _manager.PartsLoad.OnLoadPercent.Add(PercentLoad);
        StartRoutine(Stages());
    }

    protected override void OnDestroy()
    {
        Pictures.OnLoadComplete.Remove(LoadPartsComplete);
        Pictures.OnLoadResult.Remove(LoadPartsResult);
        _manager.PartsLoad.OnLoadPercent.Remove(PercentLoad);
    }

    private IEnumerable<Wait> Stages()
    {
        _count.Text = "1/3";
        _manager.PartsLoad.LoadDatasFromLabel(_manager.AssetLabel);
        yield return Wait.Until(() => _manager.PartsLoad.OnLoadComplete);

        _count.Text = "2/3";
        LoadBaseParts();
        PercentLoad(0);
        var reports = _partsLoadChecker.Values;
        float Share() => (float)reports.Count(done => done) / reports.Count;
        yield return StartRoutine(Bar.Follow(Share, () => _manager.OnLoadBaseParts));

        // The bar runs on to full from nine tenths, and the editor would take off a part whose picture is late.
        yield return Wait.Until(() => reports.All(done => done));

        _count.Text = "3/3";
        yield return StartRoutine(LoadNextScene());
    }
}

/*
 * Runs the booth's loading as one routine of four stages, started in Awake. The three iterators
 * are joined lazily, so the body of each starts only when the one before it has ended. Worn parts
 * are loaded first because their Parts objects give the addresses of the pictures, which then go
 * into PublicResourceManager.PartList for PublicPartsSetter to draw.
 */
namespace Tobrandel;

/// <summary>The photo booth's loading screen: the items, the character's parts, their pictures, and then the scene.</summary>
public sealed class CameraLoading(OskanSceneChanger sceneChanger, Image progressBar, Label progressText, Label count)
    : SceneLoading(sceneChanger, progressBar, progressText)
{
    private readonly MakeResourceManager _mManager = MakeResourceManager.Instance;
    private readonly PublicResourceManager _pManager = PublicResourceManager.Instance;
    private readonly Label _count = count;

    public void PercentLoad(float percent) => Bar.Show(percent);

    protected override void Awake()
    {
        // Both loaders belong to shared managers that outlive this screen, so OnDestroy has to
        // take these handlers off again.
        _mManager.PartsLoad.OnLoadPercent.Add(PercentLoad);
        _pManager.PublicLoad.OnLoadPercent.Add(PercentLoad);
        StartRoutine(LoadItems().Concat(LoadCharacter()).Concat(LoadBooth()));
    }

    protected override void OnDestroy()
    {
        _mManager.PartsLoad.OnLoadPercent.Remove(PercentLoad);
        _pManager.PublicLoad.OnLoadPercent.Remove(PercentLoad);
    }

    private IEnumerable<Wait> LoadItems()
    {
        BeginStage(1);
        _pManager.PublicLoad.LoadDatasFromLabel(_pManager.AssetLabel);
        yield return Wait.Until(() => _pManager.PublicLoad.OnLoadComplete);
    }

    // A part without a row, an entry or a picture ends as a null picture, and the rest of the character is drawn without it.
    private IEnumerable<Wait> LoadCharacter()
    {
        // A missing character counts as one that wears nothing. ConvertAll keeps the order and the
        // length, so entry i of worn, of parts and later of sprites is the same part, and the Zip
        // calls below rely on that.
        var worn = CurrentUser.Characters.GetCharacterInfo(_mManager.SlotIndex)?.PartsList.Values.ToList() ?? [];
        var parts = worn.ConvertAll(entry => Tables.Parts.GetPartsData(_mManager.ThemeId, entry.PartsId)?.Path)
            .ConvertAll(Assets.Load<Parts>);
        yield return StartRoutine(WaitInStage(2, parts));

        var sprites = worn.Zip(parts, (entry, part) => part.Result?.AddressOf((EPartsColor)entry.PartsColor))
            .Select(Assets.Load<Sprite>).ToList();
        yield return StartRoutine(WaitInStage(3, sprites));

        // Null pictures are stored as well: PublicPartsSetter waits for a key for each worn part,
        // not for a picture.
        foreach (var (entry, sprite) in worn.Zip(sprites))
            _pManager.PartList[(PartsType)entry.PartsType] = sprite.Result;
        // Released only now, because stage 3 reads its addresses from the parts. The pictures stay
        // held until ReleaseDatas.
        parts.ForEach(part => part.Release());
    }

    private IEnumerable<Wait> LoadBooth()
    {
        BeginStage(4);
        yield return StartRoutine(LoadNextScene());
    }

    /// <summary>
    /// Not an iterator itself, so BeginStage runs at the call, before the routine starts.
    /// </summary>
    private IEnumerable<Wait> WaitInStage(int stage, IReadOnlyList<AssetHandle> loads)
    {
        BeginStage(stage);
        return Bar.Follow(() => loads.Average(load => load.Progress), AreDone).Append(Wait.Until(AreDone));

        bool AreDone() => loads.All(load => load.IsDone);
    }

    private void BeginStage(int stage)
    {
        PercentLoad(0);
        _count.Text = $"{stage}/4";
    }
}

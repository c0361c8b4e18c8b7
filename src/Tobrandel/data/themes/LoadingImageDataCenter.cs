/*
 * Loads the cover table and keeps its rows by theme id. Load fills a local map, awaits the
 * pictures one after another and only then publishes the map, so a lookup finds either nothing or
 * a row whose covers have all been tried.
 */
namespace Tobrandel;

/// <summary>Each theme's three covers, which the theme picker and the loading screens show.</summary>
public sealed class LoadingImageDataCenter(string address) : VexaDataContent("LoadImageData")
{
    private readonly string _imageDataAssetRef = address;
    private OrderedDictionary<int, LoadingImageData> _imageDataPool = [];

    public int ImageDataCount => _imageDataPool.Count;

    public LoadingImageData? GetImageData(int themeId) => _imageDataPool.GetValueOrDefault(themeId);

    public LoadingImageData[] GetImageDataList() => [.. _imageDataPool.Values];

    protected override async Task Load()
    {
        var rows = (await DataFile.Load(_imageDataAssetRef)).ToMap(row => new LoadingImageData(row), covers => covers.Index);
        foreach (var covers in rows.Values)
            await covers.LoadImages();
        // Assigned last: publishing before the loop would expose rows with covers still null.
        _imageDataPool = rows;
    }
}

public sealed class LoadingImageData(DataRow row) : BindableContext
{
    /// <summary>
    /// Read at construction and kept, since the pictures are only loaded later, by LoadImages.
    /// </summary>
    private readonly string?[] _addresses = [row.Text(1), row.Text(2), row.Text(3)];

    /// <summary>The theme id.</summary>
    public int Index { get; } = row.Int(0);

    public Sprite? Key1 { get; private set; }

    public Sprite? Key2 { get; private set; }

    public Sprite? Key3 { get; private set; }

    /// <summary>
    /// Counts from 1, so 2 gives Key2, while 0 and 4 give null, as does a cover without a picture.
    /// </summary>
    public Sprite? GetImage(int index) => index switch
    {
        1 => Key1,
        2 => Key2,
        3 => Key3,
        _ => null,
    };

    internal async Task LoadImages()
    {
        Key1 = await DataFile.LoadImage(_addresses[0]);
        Key2 = await DataFile.LoadImage(_addresses[1]);
        Key3 = await DataFile.LoadImage(_addresses[2]);
    }
}

namespace Tobrandel;

/// <summary>The loading screens' tips, numbered from 1.</summary>
public sealed class LoadingTextDataCenter(string address) : VexaDataContent("LoadTextData")
{
    private readonly string _textDataAssetRef = address;
    private OrderedDictionary<int, LoadingTextData> _textDataPool = [];

    public int TextDataCount => _textDataPool.Count;

    /// <summary>The row of a tip that must exist.</summary>
    public LoadingTextData GetTextData(int index) => _textDataPool[index];

    public LoadingTextData[] GetTextDataList() => [.. _textDataPool.Values];

    protected override async Task Load() =>
        _textDataPool = (await DataFile.Load(_textDataAssetRef)).ToMap(row => new LoadingTextData(row), tip => tip.Index);
}

public sealed class LoadingTextData(DataRow row) : BindableContext
{
    public int Index { get; } = row.Int(0);

    /// <summary>The tip's text key.</summary>
    public string? Key { get; } = row.Text(1);
}

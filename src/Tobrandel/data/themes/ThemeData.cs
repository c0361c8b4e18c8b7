namespace Tobrandel;

/// <summary>One theme.</summary>
public sealed class ThemeData(DataRow row) : BindableContext
{
    /// <summary>The <see cref="UnlockLevel"/> of a theme that is never listed or unlocked.</summary>
    public const int Unlisted = -1;

    private readonly string? _faceIconAddress = row.Text(3);
    private readonly string? _jewelryAddress = row.Text(5);

    public int ThemeId { get; } = row.Int(0);

    /// <summary>The text key of the name in drop-downs.</summary>
    public string ThemeName { get; } = row.Text(1) ?? "";

    public int UnlockLevel { get; } = row.Int(2);

    public bool IsListed => UnlockLevel != Unlisted;

    public Sprite? FaceIcon { get => Read(field); private set => Publish(ref field, value); }

    /// <summary>The asset label of the theme's downloadable content.</summary>
    public string Label { get; } = row.Text(4) ?? "";

    public Sprite? Jewelry { get => Read(field); private set => Publish(ref field, value); }

    public string NameKey { get; } = row.Text(6) ?? "";

    /// <summary>The bytes still to download, as of the last <see cref="UpdateDownalodCheck"/>.</summary>
    public long DownloadSize { get => Read(field); private set => Publish(ref field, value); }

    public bool LoadComplete { get => Read(field); private set => Publish(ref field, value); }

    public void UpdateDownalodCheck() => RefreshDownloadSize().Forget();

    public async Task RefreshDownloadSize() => DownloadSize = await Assets.GetDownloadSize(Label);

    internal async Task LoadImages()
    {
        var images = await Task.WhenAll(DataFile.LoadImage(_faceIconAddress), DataFile.LoadImage(_jewelryAddress));
        (FaceIcon, Jewelry) = (images[0], images[1]);
        LoadComplete = true;
    }
}

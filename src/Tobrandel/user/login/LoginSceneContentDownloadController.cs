namespace Tobrandel;

/// <summary>Measures and fetches the content that has to be on this machine before the game goes on.</summary>
public sealed class LoginSceneContentDownloadController(params string[] lableList) : Component
{
    private readonly string[] _lableList = lableList;

    /// <summary>The bytes still to download; 0 also when that cannot be found out.</summary>
    public async Task<long> GetDwonloadSize()
    {
        OskanLog.Log("Checking the download size");
        try
        {
            var size = await Assets.GetDownloadSize(_lableList);
            OskanLog.LogFormat("DownloadSize : {0}", size);
            return size;
        }
        catch (Exception)
        {
            OskanLog.Log("Failed Download Size Check");
            return 0;
        }
    }

    public AssetHandle<bool> DownloadAssets()
    {
        OskanLog.Log("Start Download");
        return Assets.Download(_lableList);
    }
}

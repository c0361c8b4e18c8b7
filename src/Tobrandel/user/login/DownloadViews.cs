namespace Tobrandel;

/// <summary>The offer of a download, with its size.</summary>
public sealed class DownloadPopUp(Label context) : Component
{
    private readonly Label _context = context;

    public void SetupPopUp(long downloadSize)
    {
        Node.Active = true;
        _context.Text = $"{downloadSize / 1024.0 / 1024:N2} MB";
    }

    public void ClosePopUp() => Node.Active = false;
}

/// <summary>Says which content an offer is about.</summary>
public sealed class LoginSceneAssetDownloadPopUp(LoginSceneContentDownloadController downloadController) : Component
{
    private readonly LoginSceneContentDownloadController _downloadController = downloadController;

    public LoginSceneContentDownloadController DownloadController => _downloadController;
}

/// <summary>Shows how far a download has come.</summary>
public sealed class DownloadProgress(Label percentText, Image progressBar) : Component
{
    private readonly Label _percentText = percentText;
    private readonly Image _progressBar = progressBar;
    private Routine? _downloadRoutine;

    /// <summary>The routine that follows the download to its end.</summary>
    public Routine SetupDownload(AssetHandle handle)
    {
        Node.Active = true;
        _downloadRoutine?.Stop();
        return _downloadRoutine = StartRoutine(Follow(handle));
    }

    private IEnumerable<Wait> Follow(AssetHandle handle)
    {
        while (!handle.IsDone)
        {
            (_percentText.Text, _progressBar.FillAmount) = (handle.Progress.ToString("P0", Device.Numbers), handle.Progress);
            yield return Wait.NextFrame;
        }

        (_percentText.Text, _progressBar.FillAmount) = ("100%", 1);
    }
}

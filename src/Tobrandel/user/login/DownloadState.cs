/*
 * Measures the missing content on entry, then either moves on to the Start state or shows the
 * popup with the size. StartDownload closes that popup and runs the download, whose outcome goes
 * through the same choice, so a failure brings the offer back. Leaving the state stops both
 * routines.
 */
namespace Tobrandel;

/// <summary>Offers the content that is still missing, until it has arrived.</summary>
public sealed class DownloadState(
    Node view,
    LoginSceneContentDownloadController downloadController,
    DownloadPopUp downloadPopUp,
    DownloadProgress progress) : LoginSceneStateBase(view)
{
    private readonly LoginSceneContentDownloadController _downloadController = downloadController;
    private readonly DownloadPopUp _downloadPopUp = downloadPopUp;
    private readonly DownloadProgress _progress = progress;
    private readonly Bindable<bool> _hasFailed = new(false);
    private Routine? _downloadCheck;
    private Routine? _downloadRoutine;
    private long _size;

    /// <summary>Whether the offer follows a download that failed.</summary>
    public bool HasFailed => _hasFailed.Value;

    protected override IEnumerable<Component?> Companions => [_downloadController];

    public override void StartState()
    {
        base.StartState();
        _downloadCheck = StartRoutine(Check());
    }

    public override void EndState()
    {
        _downloadCheck?.Stop();
        _downloadRoutine?.Stop();
        base.EndState();
    }

    public void StartDownload()
    {
        _downloadPopUp.ClosePopUp();
        // Calling this again while a download is running keeps that one and starts no second.
        if (_downloadRoutine is not { IsRunning: true })
            _downloadRoutine = StartRoutine(Download());
    }

    private IEnumerable<Wait> Check()
    {
        var query = _downloadController.GetDwonloadSize();
        yield return query;
        // The controller turns a failed size check into 0, so that case goes on to Start just as
        // if nothing were missing.
        _size = query.GetAwaiter().GetResult();
        OfferUnless(_size == 0);
    }

    private IEnumerable<Wait> Download()
    {
        var handle = _downloadController.DownloadAssets();
        yield return _progress.SetupDownload(handle);
        // The result has to be read before the handle is released.
        _hasFailed.Value = !handle.Result;
        handle.Release();
        _progress.Node.Active = false;
        OfferUnless(!HasFailed);
    }

    private void OfferUnless(bool isComplete)
    {
        // After a failed download the popup shows the size measured on entry, as it is not
        // measured again.
        if (isComplete)
            Manager.ChangeState(LoginSceneState.Start);
        else
            _downloadPopUp.SetupPopUp(_size);
    }
}

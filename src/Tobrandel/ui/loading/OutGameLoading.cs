using OskanWork.Scene;

namespace Tobrandel;

/// <summary>The way home from the editor and the photo booth, which lets go of what they loaded.</summary>
public sealed class OutGameLoading(OskanSceneChanger sceneChanger, Image progressBar, Label progressText)
    : SceneLoading(sceneChanger, progressBar, progressText)
{
    protected override void Awake()
    {
        base.Awake();
        MakeResourceManager.Instance.ReleaseDatas();
        MakeCharResArchive.Instance.Release();
        OskanUtil.RequireCore<PublicResourceManager>().ReleaseDatas();
        OutGameDataManager.Instance.Review = true;
        VexaOutGameContext.Current.ResetScene();
    }
}

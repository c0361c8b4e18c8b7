namespace Tobrandel;

/// <summary>A loading screen: it loads the next scene and lets it in when its bar is full.</summary>
public class SceneLoading(OskanSceneChanger sceneChanger, Image progressBar, Label progressText) : Component
{
    private readonly OskanSceneChanger _sceneChanger = sceneChanger;
    private readonly Image _progressBar = progressBar;
    private readonly Label _progressText = progressText;

    public OskanSceneChanger SceneChanger => _sceneChanger;

    public Image ProgressBar => _progressBar;

    public Label ProgressText => _progressText;

    protected EasedBar Bar => field ??= new(ProgressBar, ProgressText);

    protected override IEnumerable<Component?> Companions => [_sceneChanger];

    protected override void Awake() => StartRoutine(LoadNextScene());

    /// <summary>The last stage of every loading screen, from an empty bar to the new scene.</summary>
    protected IEnumerable<Wait> LoadNextScene()
    {
        SceneChanger.LoadScene();
        Bar.Show(0);
        return Bar.Admit(SceneChanger);
    }
}

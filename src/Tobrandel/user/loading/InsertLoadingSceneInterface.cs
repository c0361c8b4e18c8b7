namespace Tobrandel;

/// <summary>Runs the bar on to full while the home scene loads, and then lets that scene in.</summary>
public sealed class InsertLoadingSceneInterface(OskanSceneChanger sceneChanger, Image progressBar, Label progressText) : Component
{
    private readonly OskanSceneChanger _sceneChanger = sceneChanger;
    private readonly Image _progressBar = progressBar;

    protected override IEnumerable<Component?> Companions => [_sceneChanger];

    protected override void Awake()
    {
        var bar = new EasedBar(_progressBar, progressText);
        bar.Show(_progressBar.FillAmount);
        StartRoutine(bar.Admit(_sceneChanger));
    }
}

namespace Tobrandel;

/// <summary>Changes scene a moment after it is asked to, which leaves time for a fade.</summary>
public abstract class DelayedSceneChange(OskanSceneChanger sceneChanger) : Component
{
    public const float Seconds = 0.3f;

    private readonly OskanSceneChanger _SceneChanger = sceneChanger;

    protected override IEnumerable<Component?> Companions => [_SceneChanger];

    public virtual void FadeOutChange() => After(Wait.Seconds(Seconds), Change);

    protected virtual void Change() => _SceneChanger.LoadScene();
}

/// <summary>Plays the fade of an overlay, then changes scene.</summary>
public sealed class SceneFadeOut(OskanSceneChanger sceneChanger, Animator animator) : DelayedSceneChange(sceneChanger)
{
    public const string Trigger = "Start";

    private readonly Animator _animator = animator;

    protected override IEnumerable<Component?> Companions => [.. base.Companions, _animator];

    public override void FadeOutChange()
    {
        _animator.SetTrigger(Trigger);
        base.FadeOutChange();
    }
}

/// <summary>Changes scene from the theme picker, and closes the picker.</summary>
public sealed class SceneFadeOut2(OskanSceneChanger sceneChanger) : DelayedSceneChange(sceneChanger)
{
    protected override void Change()
    {
        base.Change();
        Stage.Find<VexaPopupInterface>()?.HidePopup(PopupNames.SelectTheme);
    }
}

namespace Tobrandel;

/// <summary>Chooses what a skeleton plays. A name that the skeleton does not have changes nothing.</summary>
public sealed class SkeletalAnimationController(SkeletalGraphic graphic, string? startAnimation, bool startingLoop) : Component
{
    private readonly string? _startAnimation = startAnimation;
    private readonly bool _startingLoop = startingLoop;
    private bool _isLoop;

    public SkeletalGraphic Graphic => graphic;

    public bool IsLoop { get => _isLoop; set => SetLoop(value); }

    protected override IEnumerable<Component?> Companions => [graphic];

    public void ChangeAnimation(string? name) => ChangeAnimation(name, IsLoop, isReset: true);

    public void ChangeAnimation(string? name, bool isLoop, bool isReset)
    {
        if (name is null || graphic.Data.FindAnimation(name) is null)
            return;
        graphic.SetAnimation(name, _isLoop = isLoop);
        if (isReset)
            ResetAnimation();
    }

    /// <summary>The animation goes on from where it is.</summary>
    public void SetLoop(bool isLoop)
    {
        _isLoop = isLoop;
        if (graphic.AnimationName is { } name)
            graphic.SetAnimation(name, isLoop, from: graphic.Time);
    }

    /// <summary>Applies the current pose without waiting for the next frame.</summary>
    public void ResetAnimation() => graphic.Advance(0);

    protected override void Awake() => ChangeAnimation(_startAnimation, _startingLoop, isReset: true);
}

namespace Tobrandel;

/// <summary>Has a fitter, by default its node's own, measure again whenever it is enabled or asked to.</summary>
public sealed class ContentSizeUpdater(SizeFitter? fitter = null) : Component
{
    private readonly SizeFitter? _fitter = fitter;

    public SizeFitter? Fitter => _fitter ?? Node.Get<SizeFitter>();

    public void UpdateFitter()
    {
        Fitter?.FitHorizontally();
        Fitter?.FitVertically();
    }

    protected override void OnEnable() => UpdateFitter();
}

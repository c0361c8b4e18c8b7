/*
 * Reads and writes a label's text through bindings, with an optional refit of the label's size
 * after a write.
 */
namespace Tobrandel;

public sealed class LabelTextGetter : Getter<Label, string>
{
    protected override string Compute() => Target.Text;
}

public sealed class LabelTextSetter(SizeFitter? fitter = null, bool updateFitter = false) : Setter<Label, string?>
{
    private readonly SizeFitter? _fitter = fitter;
    private readonly bool _updateFitter = updateFitter;

    public override void UpdateTargetValue(Label target, string? value)
    {
        target.Text = value ?? "";
        // Without updateFitter even a fitter that was passed in stays unused; with it, the node's
        // own fitter stands in for a missing one.
        var fitter = _updateFitter ? _fitter ?? Node.Get<SizeFitter>() : null;
        fitter?.FitVertically();
        fitter?.FitHorizontally();
    }
}

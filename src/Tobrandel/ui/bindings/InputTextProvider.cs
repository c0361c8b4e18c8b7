/*
 * Exposes the text of a bound input field as a provider's value, reading it from the field at each
 * computation.
 */
namespace Tobrandel;

/// <summary>Provides what an input field holds.</summary>
public sealed class InputTextProvider : DataProvider<string?>
{
    public required Binding<InputField> TargetBinding { get; init; }

    protected override IEnumerable<IBinding> Bindings => [TargetBinding];

    protected override string Compute() => TargetBinding.Value.Text;
}

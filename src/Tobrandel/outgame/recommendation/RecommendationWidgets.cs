namespace Tobrandel;

/// <summary>Passes on a bound count.</summary>
public sealed class ReceiveCountProvider : DataProvider<int>
{
    public required Binding<int> Binding { get; init; }

    protected override IEnumerable<IBinding> Bindings => [Binding];

    protected override int Compute() => Binding.Value;
}

/// <summary>Writes the user's own recommendation code in a label, by default its node's.</summary>
public sealed class SetUserCode(Label? text = null) : Component
{
    protected override void Start() => (text ?? Node.Require<Label>()).Text = VexaAuthManager.Instance.AuthContext.UserId ?? "";
}

/// <summary>Puts a label's text on the clipboard.</summary>
public sealed class ClipboardCopy(Label text) : Component
{
    public void Copy() => Device.ClipboardText = text.Text;
}

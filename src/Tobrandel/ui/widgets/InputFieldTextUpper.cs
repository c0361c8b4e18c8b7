namespace Tobrandel;

/// <summary>Puts a field's text in capitals; the scene wires it to the field's change.</summary>
public sealed class InputFieldTextUpper(InputField? inputField) : Component
{
    private readonly InputField? _inputField = inputField;

    public void UpdateField(string? text)
    {
        if (text is not null)
            _inputField?.Text = text.ToUpperInvariant();
    }
}

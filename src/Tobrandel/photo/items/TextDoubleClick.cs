/*
 * Compares each click's press time with the one before, opens the field for editing when the gap
 * is under 0.75 seconds, and leaves closing to ResetInputField.
 */
namespace Tobrandel;

/// <summary>Opens a text field on a double click.</summary>
public sealed class TextDoubleClick(InputField input) : Component, IPressHandler
{
    private const float DoubleClickSeconds = 0.75f;

    private readonly InputField _input = input;
    /// <summary>
    /// Makes the first click's gap infinite, so it cannot count as a double click.
    /// </summary>
    private float lastTimeClick = float.NegativeInfinity;

    public void OnClick(PointerEvent pointer)
    {
        if (pointer.PressTime - lastTimeClick < DoubleClickSeconds)
        {
            (_input.Node.Active, _input.IsReadOnly) = (true, false);
            _input.Activate();
            _input.MoveCaretToEnd();
        }

        lastTimeClick = pointer.PressTime;
    }

    public void ResetInputField() => (_input.IsReadOnly, _input.Node.Active) = (true, false);
}

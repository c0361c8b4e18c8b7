/*
 * Builds the age dialog around a field of at most five digits. Submitting the field and pressing
 * the button both call age.Save, and the field's touch component is triggered once when the dialog
 * starts.
 */
using static Tobrandel.Screens.Look;

namespace Tobrandel.Screens;

public static class AgePopup
{
    public static Node Build(Popup popup)
    {
        var field = TextField(out var input, Texts.Age, maxLength: 5, centred: true).Width(260);
        var age = new initAge(input, popup);
        input.IsDigitsOnly = true;
        input.Submitted.Add(_ => age.Save());
        return Dialog(
            popup,
            Texts.Age,
            field,
            age,
            new ProfileTouch(input).As(out var touch),
            new Hooks { Starting = touch.Touch },
            ProfileCard.Markers(age.SpecialSave),
            PrimaryButton(Texts.Ok, age.Save));
    }
}

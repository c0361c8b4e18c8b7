namespace Tobrandel;

public enum BirthField
{
    BirthMonth,
    BirthDay,
}

/// <summary>Shows the birth month or day in a field, with two digits. It is empty while there is no date.</summary>
public class BirthGet(BirthField key, InputField text) : ProfileDataUploader
{
    protected BirthField Key => key;

    protected InputField Field => text;

    protected int Value => Key == BirthField.BirthMonth ? Profile.BirthMonth : Profile.BirthDay;

    protected override IEnumerable<IBinding> Bindings => [Bind(() => (Value, Field.IsFocused))];

    // Not while the player types, or the 1 of a 12 would turn into 01.
    protected override void OnBindingValuesChanged()
    {
        if (!Field.IsFocused)
            Field.Text = Value > 0 ? $"{Value:00}" : "";
    }
}

/// <summary>The month or the day as a field with steppers. Whatever is typed or stepped, what it stores is a real date.</summary>
public sealed class Birth(BirthField key, InputField text) : BirthGet(key, text)
{
    private const int Months = 12;

    private int Month => Math.Clamp(Profile.BirthMonth, 1, Months);

    public void monthBTNUP() => Store(Up(Profile.BirthMonth, Months), Profile.BirthDay);

    public void monthBTNDown() => Store(Down(Profile.BirthMonth, Months), Profile.BirthDay);

    public void DayBTNUP() => Store(Month, Up(Profile.BirthDay, LastDay(Month)));

    public void DayBTNDown() => Store(Month, Down(Profile.BirthDay, LastDay(Month)));

    public void ChangeText(string text)
    {
        if (!int.TryParse(text, out var typed) || typed < 1 || typed == Value)
            return;
        if (Key == BirthField.BirthMonth)
            Store(Math.Min(typed, Months), Profile.BirthDay);
        else
            Store(Month, typed);
    }

    protected override void Start() => Field.Changed.Add(ChangeText);

    private static int Up(int value, int last) => value >= 1 && value < last ? value + 1 : 1;

    private static int Down(int value, int last) => value > 1 ? value - 1 : last;

    private static int LastDay(int month) => Tables.Months.GetLastDayFromMonth(month) is > 0 and var last ? last : 31;

    private void Store(int month, int day) =>
        (Profile.BirthMonth, Profile.BirthDay) = (month, Math.Clamp(day, 1, LastDay(month)));
}

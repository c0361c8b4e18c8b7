/*
 * Drives the profile page of the editor through its steppers, wheels, text fields and popups, then
 * reads the result from the edited character's profile. The constructor opens the page after the
 * fixture has opened the editor, so each test starts there. Tests that need a certain birthday
 * write it straight into the profile and let the controls pick it up.
 */
namespace Tobrandel.Tests;

public class ProfileTests : EditorFixture
{
    public ProfileTests() => Player.Click(Icons.Profile);

    [Fact]
    public void SteppersWrapStartFromNothingAndStoreOnlyRealDates()
    {
        ((int, int) From, string Button, (int, int) To)[] steps =
        [
            ((4, 9), "BirthMonth/Plus", (5, 9)),
            ((1, 9), "BirthMonth/Minus", (12, 9)),
            ((1, 31), "BirthDay/Plus", (1, 1)),
            ((4, 1), "BirthDay/Minus", (4, 30)),
            ((3, 31), "BirthMonth/Plus", (4, 30)),
            ((0, 0), "BirthMonth/Plus", (1, 1)),
            ((0, 0), "BirthDay/Minus", (1, 31)),
            ((-1, 0), "BirthDay/Plus", (1, 1)),
        ];
        // Each row sets its own starting date, so rows don't build on each other. A day too high
        // for the new month is cut down: 31 March plus a month is 30 April. A month of 0 or -1
        // counts as nothing chosen, so the missing half starts at 1, and a day stepped down from
        // nothing wraps to 31 January.
        foreach (var (from, button, to) in steps)
        {
            (Profile.BirthMonth, Profile.BirthDay) = from;
            Player.Click(button);
            Assert.Equal(to, (Profile.BirthMonth, Profile.BirthDay));
        }

        Player.Click("BirthDay/Field");
        Player.Press(Key.SelectAll);
        // The digits come one at a time, so the field must not rewrite or close itself after the
        // 2, which is already a valid day.
        Player.Type("2");
        Player.Type("4");
        Assert.Equal(24, Profile.BirthDay);
    }

    [Fact]
    public void EveryDateFitsItsStepper()
    {
        var (month, day) = (Player.Find("BirthMonth/Field").Require<InputField>(), Player.Find("BirthDay/Field").Require<InputField>());
        // The month stops at 12 while the day runs on, which keeps each pair a real date: 5/5,
        // 12/12, 12/31.
        foreach (var date in Enumerable.Range(1, 31))
        {
            (Profile.BirthMonth, Profile.BirthDay) = (Math.Min(date, 12), date);
            Player.Step();
            Assert.False(month.IsCutOff || day.IsCutOff, $"{month.Text}/{day.Text}");
        }
    }

    [Theory]
    [InlineData(LanguageType.Eng, "05/02")]
    [InlineData(LanguageType.Zh, "05/02")]
    [InlineData(LanguageType.Pt, "02/05")]
    [InlineData(LanguageType.Ru, "02.05")]
    public void ABirthdayIsWrittenInTheLanguagesOrder(LanguageType language, string written)
    {
        // The language changes before the editor is opened again, and the date is set after that,
        // because Profile then belongs to the newly opened character.
        LocalizeDataManager.Instance.UpdateLanguage(language);
        Player.OpenEditor();
        (Profile.BirthMonth, Profile.BirthDay) = (5, 2);
        Player.Click(Icons.Profile);

        Assert.Equal(written, Profile.ShownBirthday);
        Assert.Equal(written, string.Concat(Stage.Find<GetBirthDay>()!.Node.FindAll<Label>().Select(label => label.Text)));
        // Sorted from left to right, the fields must begin with the first two characters of the
        // written date: 05 where the month leads, 02 where the day does.
        var steppers = new[] { "BirthMonth", "BirthDay" }.OrderBy(name => Player.Find(name).WorldRect.X);
        Assert.StartsWith(written[..2], string.Concat(steppers.Select(name => Player.Find($"{name}/Field").Require<InputField>().Text)));
    }

    [Fact]
    public void TheWheelsOpenOnTheBirthdayAndFollowTheLengthOfTheMonth()
    {
        (Profile.BirthMonth, Profile.BirthDay) = (3, 31);
        Player.Click("OpenBirthday");
        // Passing through February shortens the day wheel, so 30 can be picked only if the wheel
        // grows again for January.
        Player.Click("MonthWheel/2");
        Player.Click("MonthWheel/1");
        Player.Click("DayWheel/30");
        Player.Click(Texts.Ok);
        Assert.Equal((1, 30), (Profile.BirthMonth, Profile.BirthDay));

        Player.Click("OpenBirthday");
        Player.Click(ProfileMarker.Unknown);
        // An unknown birthday is kept as month -2 with day 0, apart from the 0 and -1 that the
        // steppers treat as not chosen.
        Assert.Equal((-2, 0), (Profile.BirthMonth, Profile.BirthDay));
    }

    [Fact]
    public void AgeTextsAndColourReachTheProfile()
    {
        Player.Click("OpenAge");
        Player.Click(ProfileMarker.Secret);
        Player.Until(() => !Player.App.Popups.IsShowing(PopupNames.Age));
        Assert.True(Player.Sees(Texts.Secret.Text) && !Shows("YearsOld"));
        Player.Click("OpenAge");
        // The letter is dropped on entry, which leaves the age of 16 checked below.
        Player.Type("1x6");
        Player.Press(Key.Enter);

        foreach (var field in new[] { Texts.LineHeading, Texts.LineHint, Texts.StoryHeading, Texts.StoryHint })
        {
            // Each field receives its own name as text, so an entry that lands in the wrong field
            // shows up in the comparison at the end.
            Player.Click(field);
            Player.Type(field.ToString());
        }

        Player.Click("OpenNameColor");
        Player.Drag(Player.Find("Red"), new(-400, 0));
        // Red is already dragged down to 0 in the popup, but the profile keeps its 1 until Ok is
        // pressed.
        Assert.Equal(1, Profile.Color.R);
        Player.Click(Texts.Ok);

        Assert.Equal((16, Color.Bytes(0, 195, 169)), (Profile.Age, Profile.Color));
        Assert.Equal(
            ["LineHeading", "LineHint", "StoryHeading", "StoryHint"],
            [Profile.LineBoard, Profile.Line, Profile.StoryBoard, Profile.Story]);
    }
}

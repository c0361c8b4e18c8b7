/*
 * Lets the player pick a birthday on two wheels and writes it straight into the edited profile,
 * closing the popup. Each change of the month wheel runs Changed, which fits the day wheel to that
 * month, while Update keeps the visible numbers in step with the scrolling. Panels count from 0
 * and dates from 1, hence the steps of one.
 */
namespace Tobrandel;

/// <summary>The birthday popup's two wheels. The day wheel comes with 31 panels and keeps those of the month.</summary>
public sealed class InitLastDays(SnapScroll month, SnapScroll day, Popup birthdayPopUp) : ProfileDataUploader
{
    private readonly SnapScroll _month = month;
    private readonly SnapScroll _day = day;
    private readonly Node[] _days = [.. day.Panels];
    private readonly Popup _birthdayPopUp = birthdayPopUp;

    public void Changed()
    {
        var last = Tables.Months.GetLastDayFromMonth(_month.TargetPanel + 1);
        if (last < 1 || last > _days.Length)
            return;
        // Only one of the loops runs. Going from 28 to 31 days puts back _days[28] to _days[30];
        // going from 31 to 30 drops one panel.
        while (_day.Panels.Count < last)
            _day.Insert(_day.Panels.Count, _days[_day.Panels.Count]);
        while (_day.Panels.Count > last)
            _day.RemoveFromBack();
    }

    /// <summary>Leaves only the middle number of each wheel and its two neighbours visible.</summary>
    public void Show()
    {
        foreach (var wheel in new[] { _month, _day })
        {
            foreach (var (index, panel) in wheel.Panels.Index())
                panel.Active = Math.Abs(index - wheel.CurrentPanel) <= 1;
        }
    }

    public void Save() => Store(_month.TargetPanel + 1, _day.TargetPanel + 1);

    /// <summary>
    /// Stores a ProfileMarker value as the month, with day 0 because there is no date.
    /// </summary>
    public void SpecialSave(int value) => Store(value, 0);

    protected override void Init() => _month.PanelChanged.Add(_ => Changed());

    protected override void Enable()
    {
        _month.GoToPanel(Profile.BirthMonth - 1);
        _day.GoToPanel(Profile.BirthDay - 1);
    }

    protected override void Update() => Show();

    private void Store(int month, int day)
    {
        (Profile.BirthMonth, Profile.BirthDay) = (month, day);
        _birthdayPopUp.Hide();
    }
}

namespace Tobrandel.User;

/// <summary>
/// Writes a record again that was missing or damaged. The context holds the aggregate's copy; when that is lost too, as after a
/// first start that was cut off, it gets a new user's values.
/// </summary>
public sealed class RecordRestorer(string name, VexaUserSystemUpdater creater, VexaUserSystemUpdater saver)
    : VexaUserSystemUpdater
{
    protected override IEnumerable<Component?> Companions => [creater, saver];

    public override void OnUpdate() => Perform(
        LoadReport.Instance.WasFound(name) ? []
        : LoadReport.Instance.WasFound(SaveNames.Aggregate) ? InTurn(saver)
        : InTurn(creater, saver));
}

/// <summary>
/// Writes the record of every owned theme that has no sound one. A damaged record shows that its theme was owned.
/// </summary>
public sealed class ThemeRecordRestorer : ThemeListStep
{
    public override void OnUpdate()
    {
        var (report, owned) = (LoadReport.Instance, CurrentUser.Parts);
        foreach (var record in VexaUserThemeManager.Instance.Controllers)
        {
            if (report[record.SaveFileName] == CloudLoadOutcome.Damaged)
                owned.OpenTheme(record.ThemeId);
        }

        SaveAll(owned.ThemeList.Values.Where(theme => !report.WasFound(SaveNames.Theme(theme.ThemeId))));
    }
}

/// <summary>Tells the player what was found damaged, if anything was.</summary>
public sealed class DamageReporter : VexaUserSystemUpdater
{
    public override void OnUpdate() => Perform(() =>
    {
        var damaged = LoadReport.Instance.Damaged.Select(Describe);
        if (Preferences.Store.WasDamaged)
            damaged = damaged.Append(Texts.DataSettings.Text);
        if (IIdentity.Current.WasReplaced)
            damaged = damaged.Append(Texts.DataIdentity.Text);
        if (damaged.Any())
            Notices.Alert(Texts.DataDamaged, string.Join(", ", damaged.Distinct()));
    });

    private static string Describe(string name) => name switch
    {
        SaveNames.Aggregate => Texts.DataBackup.Text,
        SaveNames.Info => Texts.DataProfile.Text,
        SaveNames.Goods => Texts.DataGoods.Text,
        SaveNames.Adverts or SaveNames.Attendance => Texts.DataRewards.Text,
        SaveNames.SlotList => Texts.DataSlotList.Text,
        _ => SaveNames.SlotOf(name) is { } slot ? Texts.DataCharacter.Format(slot + 1) : Texts.DataParts.Text,
    };
}

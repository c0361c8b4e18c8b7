/*
 * Feeds broken, empty and unreadable data files to the table loader and checks which rows survive
 * and what is logged. Each test puts replacement texts into _files, which a PatchedCatalog lays
 * over the real catalogue when the player starts. The replacements must therefore be in place
 * before LoadTables, while clearing them later lets a retry reach the real files. AssertErrors
 * closes most tests by accounting for every logged error.
 */
using System.Globalization;

namespace Tobrandel.Tests;

public sealed class TableLoadingTests : IDisposable
{
    private readonly Player _player = new();
    /// <summary>
    /// Maps a content path to the text to serve instead; null makes the file unreadable.
    /// </summary>
    private readonly Dictionary<string, string?> _files = [];

    public TableLoadingTests() =>
        _player.Prepare = () => PerRun.Set<IAssetCatalog>(new PatchedCatalog(PerRun.Require<IAssetCatalog>(), _files));

    public void Dispose() => _player.Dispose();

    [Fact]
    public void BadRowsAreLoggedWithFileAndLineAndSkipped()
    {
        _files["data/MonthDaysData.csv"] = "Month,LastDay\r\n1, +31 \r\n\r\n2,28.5\r\n1,30\r\n3\r\n4,30,extra\r\n";
        _files["data/WeeklyAttendVersion.csv"] = "Year,Version\n2024,6\n2024,7\n\n";
        LoadTables();

        Assert.Equal([31, -1, -1, 30], Enumerable.Range(1, 4).Select(Tables.Months.GetLastDayFromMonth));
        // The last row that is not blank wins.
        Assert.Equal("7", Tables.Attendance.Version);
        AssertErrors("MonthDaysData.csv, line 4", "MonthDaysData.csv, line 5", "MonthDaysData.csv, line 6");
    }

    [Fact]
    public void APartOutlivesItsBadCellsButNotARepeatedId()
    {
        TurnOnDebugLog();
        // In the first row "hat" becomes type 0 and the absent ninth cell means no mirror; both
        // are logged, with rows counted from 0 after the header. "many" becomes score 0 without an
        // error of its own. The last row repeats id 7, so it is dropped whole and reported by its
        // line in the file.
        _files["data/parts/1.csv"] = ",,,,,,,,\n7,1,hat,1,0,AAA,10,first\n\n8,1,27,2,2,,many,free,7\n7,1,27,3,0,BBB,10,again,0\n";
        LoadTables();

        Assert.Equal(
            [(7, 0, 10, "first", false), (8, 27, 0, "free", true)],
            Tables.Parts.GetThemeParts(1)!.Select(p => (p.PartsId, p.PartsType, p.PartsScore, p.Path!, p.HaveMirrorParts)));
        // The result follows the requested ids: repeats stay and the unknown 20301 is left out.
        Assert.Equal([8, 7, 8], Tables.Parts.GetThemeParts(1, [8, 20301, 7, 8]).Select(part => part.PartsId));
        Assert.Equal(7, Tables.Parts.GetPartsData("AAA")?.PartsId);
        Assert.Null(Tables.Parts.GetPartsData("aaa"));
        AssertErrors("line : 0\ncolumn : 2\nvalue : hat\n", "line : 0\ncolumn : 8\nvalue : \n", "parts/1.csv, line 5");
    }

    [Theory]
    [InlineData(".")]
    [InlineData("\u00a0")]
    public void NumbersIgnoreTheDesktopsFormat(string groupSeparator)
    {
        var before = CultureInfo.CurrentCulture;
        // With a dot as group separator, parsing by this culture would read 1.5 as 15; with the
        // other separator it would fail. NaN is refused in either case.
        CultureInfo.CurrentCulture = new CultureInfo("")
        {
            NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = groupSeparator },
        };
        try
        {
            _files["data/RewardCountInfoData.csv"] = ",,,,\n1,Point,3,1.5,3\n2,Endless,3,NaN,3";
            LoadTables();

            Assert.Equal(1.5, Tables.Counters.GetRewardCountInfo("Point")?.CoolTime);
            AssertErrors("RewardCountInfoData.csv, line 3");
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void RowsDoWithoutMissingPicturesAndColumns()
    {
        _files["data/ThemeData.csv"] = ",,,\n5,Late,3,art/nowhere.svg\n2,Hidden,-1,\n1,First,1,art/interface/gem.svg,ignored";
        LoadTables();

        var themes = Tables.Themes.GetThemeDataList();
        Assert.Equal([false, false, true], themes.Select(theme => theme.FaceIcon is not null));
        Assert.All(themes, theme => Assert.True(theme is { LoadComplete: true, Label: "", Jewelry: null }));
        // A theme opens at its unlock level and stays open, in table order. Theme 2, at -1, shows
        // up at neither level.
        Assert.Equal([1], Tables.Themes.GetThemeIdFromLevel(2));
        Assert.Equal([5, 1], Tables.Themes.GetThemeIdFromLevel(3));
    }

    [Theory]
    [InlineData("")]
    [InlineData(" \r\n\n")]
    public void AnEmptyFileIsATableWithoutRows(string text)
    {
        (_files["data/parts/2.csv"], _files["data/MonthDaysData.csv"]) = (text, text);
        LoadTables();

        Assert.Empty(Tables.Parts.GetThemeParts(2)!);
        Assert.Equal(-1, Tables.Months.GetLastDayFromMonth(1));
        Assert.Empty(_player.App.Popups.Visible);
        AssertErrors();
    }

    [Theory]
    [InlineData("data/parts/2.csv")]
    [InlineData("data/WeeklyAttendData.csv")]
    public void AnUnreadableFileHoldsTheStartUntilARetrySucceeds(string file)
    {
        _files[file] = null;
        var gate = new VexaDataCenterInitalizer();
        _player.StartWithoutScene().Add(gate);
        gate.OnUpdate();
        _player.Until(() => _player.Sees(file));
        // Escape must not dismiss the message: the click on Retry that follows still needs its
        // button.
        _player.Press(Key.Escape);
        // The file is still unreadable, so this retry fails as well and logs the second of the two
        // errors expected at the end.
        _player.Click(Texts.Retry);
        _player.Wait(1);
        Assert.True(_player.Sees(file));
        Assert.False(gate.IsUpdate);

        _files.Clear();
        _player.Click(Texts.Retry);
        _player.Until(() => gate.IsUpdate && !_player.App.Popups.Visible.Any());
        Assert.NotEmpty(Tables.Parts.GetThemeParts(2)!);
        AssertErrors(file, file);
    }

    [Fact]
    public void FilesThatFailTogetherShareOneMessage()
    {
        (_files["data/UserLevel.csv"], _files["data/GoodsData.csv"]) = (null, null);
        _player.StartWithoutScene().Wait(1);
        // One popup for both files, although each failure is logged separately.
        Assert.Single(_player.App.Popups.Visible);

        _files.Clear();
        _player.Click(Texts.Retry);
        _player.Run(new VexaDataCenterInitalizer());
        AssertErrors("UserLevel.csv", "GoodsData.csv");
    }

    private void LoadTables() => _player.StartWithoutScene().Run(new VexaDataCenterInitalizer());

    /// <summary>
    /// Added with += so that the catalogue patch from the constructor stays; call it before
    /// LoadTables, which starts the player.
    /// </summary>
    private void TurnOnDebugLog() => _player.Prepare += () => Resources.Add(
        OskanUtil.SettingPath + OskanUtil.SettingFile,
        () => new OskanCoreSetting(CoreSettings.Create().CoreList) { IsDebug = true });

    /// <summary>
    /// Each expected text must occur in some error, and the totals must agree, so an unforeseen
    /// error fails too. Without arguments it demands that nothing was logged.
    /// </summary>
    private void AssertErrors(params string[] expected)
    {
        string[] errors = [.. _player.Errors];
        _player.Errors.Clear();
        Assert.All(expected, text => Assert.Contains(errors, error => error.Contains(text)));
        Assert.Equal(expected.Length, errors.Length);
    }
}

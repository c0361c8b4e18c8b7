/*
 * Assembles the data center from the game's tables, pairing each key with the content object that
 * handles it. Create builds all of them at once, and CoreSettings passes it on as a factory, so
 * this happens only when that factory is invoked.
 */
namespace Tobrandel.Screens;

public static class TableSettings
{
    /// <summary>
    /// Attendance takes two addresses: its lambda looks up the one for WeeklyAttendVersion and
    /// passes it ahead of the table's own.
    /// </summary>
    public static VexaDataCenter Create() => new(
        Table(TableKeys.Parts, file => new VexaPartsDataCenter(file)),
        Table(TableKeys.PartsTypes, file => new VexaPartsTypeDataCenter(file)),
        Table(TableKeys.Themes, file => new VexaThemeDataCenter(file)),
        Table(TableKeys.ThemeUrls, file => new ThemeUrlDataCenter(file)),
        Table(TableKeys.Covers, file => new LoadingImageDataCenter(file)),
        Table(TableKeys.Tips, file => new LoadingTextDataCenter(file)),
        Table(TableKeys.Levels, file => new VexaUserLevelDataCenter(file)),
        Table(TableKeys.Gacha, file => new VexaGachaDataCenter(file)),
        Table(TableKeys.Goods, file => new VexaGoodsDataCenter(file)),
        Table(TableKeys.ThemeGacha, file => new VexaThemeGachaDataCenter(file)),
        Table(TableKeys.Counters, file => new VexaRewardInfoDataCenter(file)),
        Table(TableKeys.AdRewards, file => new VexaAlbaRewardDataCenter(file)),
        Table(TableKeys.ShareRewards, file => new OutGameShareRewardDataCenter(file)),
        Table(TableKeys.PartsRewards, file => new VexaPartsRewardDataCenter(file)),
        Table(TableKeys.Months, file => new MonthDaysDataCenter(file)),
        Table(TableKeys.Attendance, file => new WeeklyAttendanceDataCenter(TableKeys.AddressOf("WeeklyAttendVersion"), file)));

    /// <summary>
    /// Uses one key for both the lookup and the address, so the two cannot drift apart. The create
    /// call runs here, not later.
    /// </summary>
    private static (string, VexaDataContent) Table(string key, Func<string, VexaDataContent> create) =>
        (key, create(TableKeys.AddressOf(key)));
}

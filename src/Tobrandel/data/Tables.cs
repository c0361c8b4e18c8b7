/*
 * Gives typed access to the tables held by the running VexaDataCenter. Each property pairs a key
 * from TableKeys with the class expected under it, and Get looks the table up again on every read,
 * so nothing is cached here. The lookup does not wait for loading: until AllLoadComplete is true,
 * a property may return a table that has no rows yet.
 */
namespace Tobrandel;

/// <summary>The data center's tables, each by its own class.</summary>
public static class Tables
{
    /// <summary>
    /// ContentCatalog matches these rows by Path to find a part's id and to list a theme's
    /// addresses.
    /// </summary>
    public static VexaPartsDataCenter Parts => Get<VexaPartsDataCenter>(TableKeys.Parts);

    public static VexaPartsTypeDataCenter PartsTypes => Get<VexaPartsTypeDataCenter>(TableKeys.PartsTypes);

    public static VexaThemeDataCenter Themes => Get<VexaThemeDataCenter>(TableKeys.Themes);

    public static ThemeUrlDataCenter ThemeUrls => Get<ThemeUrlDataCenter>(TableKeys.ThemeUrls);

    public static LoadingImageDataCenter Covers => Get<LoadingImageDataCenter>(TableKeys.Covers);

    public static LoadingTextDataCenter Tips => Get<LoadingTextDataCenter>(TableKeys.Tips);

    public static VexaUserLevelDataCenter Levels => Get<VexaUserLevelDataCenter>(TableKeys.Levels);

    public static VexaGachaDataCenter Gacha => Get<VexaGachaDataCenter>(TableKeys.Gacha);

    public static VexaGoodsDataCenter Goods => Get<VexaGoodsDataCenter>(TableKeys.Goods);

    public static VexaThemeGachaDataCenter ThemeGacha => Get<VexaThemeGachaDataCenter>(TableKeys.ThemeGacha);

    public static VexaRewardInfoDataCenter Counters => Get<VexaRewardInfoDataCenter>(TableKeys.Counters);

    public static VexaAlbaRewardDataCenter AdRewards => Get<VexaAlbaRewardDataCenter>(TableKeys.AdRewards);

    public static OutGameShareRewardDataCenter ShareRewards => Get<OutGameShareRewardDataCenter>(TableKeys.ShareRewards);

    public static VexaPartsRewardDataCenter PartsRewards => Get<VexaPartsRewardDataCenter>(TableKeys.PartsRewards);

    public static MonthDaysDataCenter Months => Get<MonthDaysDataCenter>(TableKeys.Months);

    public static WeeklyAttendanceDataCenter Attendance => Get<WeeklyAttendanceDataCenter>(TableKeys.Attendance);

    /// <summary>
    /// GetContent casts with as, so an unknown key and a table of another class both come back as
    /// null and both end in this exception.
    /// </summary>
    private static T Get<T>(string key) where T : VexaDataContent =>
        OskanUtil.RequireCore<VexaDataCenter>().GetContent<T>(key)
        ?? throw new InvalidOperationException($"No {typeof(T).Name} is registered as {key}.");
}

/*
 * Holds the strings that tie a table's registration to its file: Tables looks tables up by these
 * keys, and AddressOf turns a key into a CSV address, so Parts gives data/PartsData.csv. Changing
 * a value therefore also changes the file name it leads to.
 */
namespace Tobrandel;

/// <summary>The keys that tables are registered under, which also name their files.</summary>
public static class TableKeys
{
    public const string Parts = "PartsData";
    /// <summary>
    /// ContentCatalog.Cover also reads this file directly from the installed content, without going
    /// through the data center.
    /// </summary>
    public const string PartsTypes = "PartsTypeData";
    public const string Themes = "ThemeData";
    public const string ThemeUrls = "ThemeUrlData";
    public const string Covers = "LoadingImageData";
    public const string Tips = "LoadingTextData";
    public const string Levels = "UserLevel";
    public const string Gacha = "GachaData";
    public const string Goods = "GoodsData";
    public const string ThemeGacha = "ThemeGachaData";
    public const string Counters = "RewardCountInfoData";
    public const string AdRewards = "AlbaCFRewardData";
    public const string ShareRewards = "OutGameShareRewardData";
    public const string PartsRewards = "PartsRewardData";
    public const string Months = "MonthDaysData";
    public const string Attendance = "WeeklyAttendData";

    /// <summary>The content address of a table's file.</summary>
    public static string AddressOf(string key) => $"data/{key}.csv";
}

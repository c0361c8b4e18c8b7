/*
 * Shapes the user's saved state as plain data, one class for each kind of record. The contexts
 * fill these objects before a save and copy from them after a load, while the managers turn them
 * into text and back. VexaUserCloudData nests the other kinds so that one save can hold them
 * together.
 */
namespace Tobrandel.User;

// The names and the order of the properties in this file are the stored JSON: changing one orphans players' progress.

public abstract class VexaUserData;

public sealed class VexaUserInfoData : VexaUserData
{
    public string? UserName { get; set; }

    public int Level { get; set; }

    public float Exp { get; set; }

    public bool FirstNickName { get; set; }

    public bool Tutorial { get; set; }

    public bool Review { get; set; }
}

public sealed class VexaUserGoodsData : VexaUserData
{
    public int Gem { get; set; }

    public int AllRandomCapsule { get; set; }
}

/// <summary>
/// Immutable, so AdvertInfoContext builds a new one whenever it is copied out; new() gives no name,
/// time 0 and count 0.
/// </summary>
public sealed record AdvertInfo(string? Name = null, long LastCheckTime = 0, int CurrCount = 0);

public sealed class VexaUserAdvertData : VexaUserData
{
    public AdvertInfo? GachaAd { get; set; } = new();

    public AdvertInfo? PartsCodeAd { get; set; } = new();

    public AdvertInfo? AlbaCFAd { get; set; } = new();

    public AdvertInfo? OutGameShare { get; set; } = new();
}

public sealed class VexaUserWeeklyAttendanceData : VexaUserData
{
    public string? LastVersion { get; set; }

    public int RewardIndex { get; set; }

    public long RewardTime { get; set; }
}

/// <summary>
/// A value type: to change an entry in a list, store a changed copy back at its index.
/// </summary>
public readonly record struct VexaUserPartsInfo(int PartsId, bool IsNew);

public sealed class VexaUserThemeData : VexaUserData
{
    public List<VexaUserPartsInfo> ThemeParts { get; set; } = [];
}

public sealed class VexaUserCloudData : VexaUserData
{
    public VexaUserInfoData? UserInfo { get; set; } = new();

    public VexaUserGoodsData? GoodsData { get; set; } = new();

    public VexaUserAdvertData? AdvertData { get; set; } = new();

    public VexaUserWeeklyAttendanceData? WeeklyAttendanceData { get; set; } = new();

    /// <summary>
    /// Keeps its entries in insertion order, which a plain Dictionary does not promise.
    /// </summary>
    public OrderedDictionary<int, VexaUserThemeData?>? ThemeDataList { get; set; } = [];
}

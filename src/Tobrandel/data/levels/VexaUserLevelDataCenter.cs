/*
 * Keeps the level table by level number; a row can be looked up before its icon has loaded, while
 * IsLoadComplete waits for both.
 */
namespace Tobrandel;

/// <summary>The levels, which run from 1 to <see cref="MaxLevel"/> without gaps.</summary>
public sealed class VexaUserLevelDataCenter(string address) : VexaDataContent("LoadUserInfo")
{
    private readonly string _userInfoTextAsset = address;
    private OrderedDictionary<int, UserLevelInfo> _userLevelData = [];

    /// <summary>
    /// DefaultIfEmpty makes this 0 while the table is empty, where Max alone would throw.
    /// </summary>
    public int MaxLevel => _userLevelData.Keys.DefaultIfEmpty().Max();

    public UserLevelInfo? GetUserLevelinfo(int level) => _userLevelData.GetValueOrDefault(level);

    protected override async Task Load()
    {
        _userLevelData = (await DataFile.Load(_userInfoTextAsset)).ToMap(row => new UserLevelInfo(row), level => level.UserLevel);
        await Task.WhenAll(_userLevelData.Values.Select(level => level.LoadIcon()));
    }
}

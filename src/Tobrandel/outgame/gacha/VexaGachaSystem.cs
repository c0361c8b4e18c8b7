namespace Tobrandel;

/// <summary>The rules of the draw: any unfinished theme, then any part of it that the user lacks. It takes no payment.</summary>
public sealed class VexaGachaSystem
{
    /// <summary>How many draws from a theme are sure to give a part. A mirror pair comes in one.</summary>
    public static int DrawsLeft(int themeId) => CurrentUser.Parts.GetThemeContext(themeId) is { LeftScore: not 0 } theme
        ? Candidates(theme)
            .Select(entry => theme.Item(entry.PartsId)).OfType<VexaPartsContext>()
            .DistinctBy(part => Math.Max(part.PartsId, part.MirrorPartsId)).Count()
        : 0;

    public GachaRewardCollecter OnProcessGacha(IReadOnlyList<int>? themeList, int count)
    {
        var batch = new GachaRewardCollecter();
        for (var i = 0; i < count; i++)
        {
            if (GetGachaReward(ThemeChecker(themeList ?? [])) is { } reward)
                batch.RewardList.Add(reward);
        }

        return batch;
    }

    /// <summary>Those of the themes that the user owns and has not completed.</summary>
    public int[] ThemeChecker(IEnumerable<int> themeList) =>
        [.. themeList.Where(themeId => CurrentUser.Parts.GetThemeContext(themeId) is { LeftScore: not 0 })];

    /// <summary>Draws one part and grants it at once.</summary>
    public GachaReward? GetGachaReward(IReadOnlyList<int> themeList)
    {
        if (themeList.Count == 0
            || CurrentUser.Parts.GetThemeContext(Dice.Pick(themeList)) is not { } theme
            || Candidates(theme) is not { Length: > 0 } candidates
            || Tables.Parts.GetPartsData(Dice.Pick(candidates).PartsId) is not { } part)
        {
            return null;
        }

        Grant(theme, part);
        return new(theme.ThemeId, part.PartsId, part.Path);
    }

    private static VexaGachaData[] Candidates(VexaThemeContext theme) =>
        Tables.Gacha.GetGachaDataPool(theme.ThemeId)?.GetLeftGachaData(theme.HavePartsIdList) ?? [];

    private static void Grant(VexaThemeContext theme, VexaPartsContext part)
    {
        OskanLog.Log($"GetParts : {part.PartsId}");
        OskanLog.Log($"ThemeParts : {theme.PartsList.Count}");
        theme.AddParts(part.PartsId, isNew: true);
        if (part.HaveMirrorParts)
        {
            OskanLog.Log($"GetMirrorParts : {part.MirrorPartsId}");
            theme.AddParts(part.MirrorPartsId, isNew: true);
        }

        CurrentUser.Parts.UpdateHaveScore();
        OskanLog.Log($"Total : {theme.TotalScore}");
        OskanLog.Log($"Have : {theme.HaveScore}");
        OskanLog.Log($"Left : {theme.LeftScore}");
    }
}

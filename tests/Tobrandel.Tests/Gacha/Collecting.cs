namespace Tobrandel.Tests;

/// <summary>What the tests of the gacha set up and look at.</summary>
internal static class Collecting
{
    public const int School = 1;
    public const int Magic = 2;

    /// <summary>Grants all of a theme's parts but the ones that are picked from those still missing.</summary>
    public static VexaPartsContext[] OwnAllBut(int themeId, Func<VexaPartsContext[], IEnumerable<VexaPartsContext>> pick)
    {
        CurrentUser.Parts.OpenTheme(themeId);
        var theme = CurrentUser.Parts.GetThemeContext(themeId)!;
        var missing = pick(theme.LeftThemeParts()!).ToArray();
        foreach (var part in theme.LeftThemeParts()!.Except(missing))
            theme.AddParts(part, isNew: false);
        return missing;
    }

    /// <summary>The two halves of one mirror pair.</summary>
    public static VexaPartsContext[] OnePair(VexaPartsContext[] parts)
    {
        var half = parts.First(part => part.HaveMirrorParts);
        return [half, Tables.Parts.GetPartsData(half.MirrorPartsId)!];
    }

    public static T OnDisk<T>(this Player player, string saveName) where T : VexaUserData =>
        RecordJson.Read<T>(File.ReadAllText(Path.Combine(player.Host.DataFolder, LocalSavedGames.Folder, saveName)))!;
}

using System.IO.Enumeration;

namespace Tobrandel.Tools;

/// <summary>Draws contact sheets of all the artwork with the game's own renderer, for an artist to look over.</summary>
public static class Sheets
{
    // Eight sheets of 25 for the themes together: enough characters to count the faulty share by eye.
    private const int RandomSheets = 2;
    private const int RandomPerSheet = 25;

    /// <summary>Draws every sheet, or only those whose name matches <paramref name="only"/> (with * and ? as wildcards).</summary>
    public static void Draw(string folder, string only = "*")
    {
        using var player = new Player().StartWithoutScene();
        player.Until(() => OskanUtil.RequireCore<VexaDataCenter>().AllLoadComplete);
        var themes = Tables.Themes.GetThemeDataList().Select(theme => theme.Label!).ToArray();
        foreach (var theme in themes)
        {
            var wardrobe = new Wardrobe(player, theme);
            foreach (var type in Enum.GetValues<PartsType>().Where(type => !PartFolders.IsMirrored(type)))
                Save($"{theme}-{PartFolders.Of(type)}", () => wardrobe.Of(type).Select(part => wardrobe.Draw(wardrobe.BaseWith(part))));
            Save($"{theme}-icons", () => wardrobe.All.Select(part => part.DefaultIcon!), cell: new(120));
            Save($"{theme}-colours", () => PartPalette.Colors.Select(color => wardrobe.Draw(wardrobe.BaseIn(color))));
            SaveRandom(theme, wardrobe);
        }

        SaveRandom("mix", new Wardrobe(player, themes));

        var items = Assets.LoadLabel<BackGroundObject>(ContentCatalog.BoothLabel);
        player.Until(() => items.IsDone);
        foreach (var kind in items.Result!.GroupBy(item => item.Type))
            Save($"booth-{kind.Key}".ToLowerInvariant(), () => kind.Select(item => item.Icon!));

        // The seeds follow the sheet's name, so a sheet shows the same characters from one run to the next.
        void SaveRandom(string name, Wardrobe wardrobe)
        {
            for (var sheet = 1; sheet <= RandomSheets; sheet++)
            {
                var dice = new Random($"{name}-{sheet}".Aggregate(17, (seed, letter) => (seed * 31) + letter));
                Save($"{name}-random-{sheet}", () => Enumerable.Range(0, RandomPerSheet).Select(_ => wardrobe.Draw(wardrobe.Random(dice))), cell: new(360, 436));
            }
        }

        void Save(string name, Func<IEnumerable<Sprite>> pictures, Vector2? cell = null)
        {
            if (!FileSystemName.MatchesSimpleExpression(only, name))
                return;
            using var sheet = ContactSheet.Of([.. pictures()], cell ?? new(300, 363));
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(Path.Combine(folder, name + ".png"), sheet.EncodePng());
        }
    }
}

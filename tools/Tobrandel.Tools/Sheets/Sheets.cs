namespace Tobrandel.Tools;

/// <summary>Draws contact sheets of all the artwork with the game's own renderer, for an artist to look over.</summary>
public static class Sheets
{
    private const int RandomCharacters = 24;

    public static void Draw(string folder)
    {
        using var player = new Player().StartWithoutScene();
        player.Until(() => OskanUtil.RequireCore<VexaDataCenter>().AllLoadComplete);
        foreach (var theme in Tables.Themes.GetThemeDataList())
        {
            var wardrobe = new Wardrobe(player, theme.Label!);
            foreach (var type in Enum.GetValues<PartsType>().Where(type => !PartFolders.IsMirrored(type)))
                Save($"{theme.Label}-{PartFolders.Of(type)}", wardrobe.Of(type).Select(part => wardrobe.Draw(wardrobe.BaseWith(part))));
            Save($"{theme.Label}-icons", wardrobe.All.Select(part => part.DefaultIcon!), cell: new(120));
            Save($"{theme.Label}-colours", PartPalette.Colors.Select(color => wardrobe.Draw(wardrobe.BaseIn(color))));
            Save($"{theme.Label}-random", Enumerable.Range(0, RandomCharacters).Select(_ => wardrobe.Draw(wardrobe.Random())));
        }

        var items = Assets.LoadLabel<BackGroundObject>(ContentCatalog.BoothLabel);
        player.Until(() => items.IsDone);
        foreach (var kind in items.Result!.GroupBy(item => item.Type))
            Save($"booth-{kind.Key}".ToLowerInvariant(), kind.Select(item => item.Icon!));

        void Save(string name, IEnumerable<Sprite> pictures, Vector2? cell = null)
        {
            using var sheet = ContactSheet.Of([.. pictures], cell ?? new(300, 363));
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(Path.Combine(folder, name + ".png"), sheet.EncodePng());
        }
    }
}

using System.IO.Enumeration;
using static Tobrandel.PartsType;

namespace Tobrandel.Tools;

/// <summary>Draws contact sheets of all the artwork with the game's own renderer, for an artist to look over.</summary>
public static class Sheets
{
    // Eight sheets of 25 for the themes together: enough characters to count the faulty share by eye.
    private const int RandomSheets = 2;
    private const int RandomPerSheet = 25;

    // A part alone is shown in its own first colour and in a pale and a deep one, where faint lines or lost accents show.
    private static readonly EPartsColor[] AloneColors = [EPartsColor.Gray, EPartsColor.Black];

    private static readonly Rect Head = new(0, 0, CharacterLayers.Width, 620);
    private static readonly Rect Whole = new(0, 0, CharacterLayers.Width, CharacterLayers.Height);

    // Each pair of types is drawn against each other, every part of the first type in a row of every part of the second,
    // on the base without the types named last.
    private static readonly (string Name, PartsType[] Rows, PartsType[] Columns, Rect View, PartsType[] Off)[] Grids =
    [
        ("hats-by-accessories", [Hat], [Accessory], Head, []),
        ("hats-by-back-hair", [Hat], [HindHead], Head, []),
        ("hats-by-flyaways-and-emotions", [Hat], [FlyawayHair, Emotion], Head, []),
        ("eyes-by-highlights", [LeftEye], [LeftHighlight], new(180, 300, 360, 180), []),
        ("bangs-by-brows", [Forehead], [EyeBrow], new(150, 100, 420, 380), []),
        ("bangs-by-side-hair-and-extensions", [Forehead], [SideHairL, HairExtensionL], new(60, 60, 600, 700), []),
        ("skins-by-back-hair", [Skin], [HindHead], Head, [Forehead]),
        ("back-hair-by-coats", [HindHead], [Cloak], Whole, []),
        ("tops-by-hand-props", [Cloth, ExtraClothes], [LeftHand], Whole, []),
    ];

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
                Save($"{theme}-{PartFolders.Of(type)}", () => Alone(wardrobe, type), columns: 2 * (1 + AloneColors.Length));
            Save($"{theme}-icons", () => wardrobe.All.Select(part => part.DefaultIcon!), cell: new(120));
            Save($"{theme}-alone", () => wardrobe.All.Select(part => part.DefaultAloneIcon!), cell: new(160));

            // The base in every colour; the ramps of skin and hair belong beside it.
            Save($"{theme}-colours", () => PartPalette.Colors.Select(color => wardrobe.Draw(wardrobe.BaseIn(color))));
            foreach (var (name, pictures, cell) in RampSheets.Of(wardrobe))
                Save($"{theme}-{name}", () => pictures, cell, columns: PartPalette.Colors.Count);
            SaveGrids(theme, wardrobe);
            SaveRandom(theme, wardrobe);
        }

        var mix = new Wardrobe(player, themes);
        SaveGrids("mix", mix);
        SaveRandom("mix", mix);

        var items = Assets.LoadLabel<BackGroundObject>(ContentCatalog.BoothLabel);
        player.Until(() => items.IsDone);
        foreach (var kind in items.Result!.GroupBy(item => item.Type))
            Save($"booth-{kind.Key}".ToLowerInvariant(), () => kind.Select(item => item.Icon!));

        void SaveGrids(string name, Wardrobe wardrobe)
        {
            foreach (var (grid, rows, columns, view, off) in Grids)
            {
                var across = columns.SelectMany(wardrobe.Of).ToArray();
                Save(
                    $"{name}-{grid}",
                    () => rows.SelectMany(wardrobe.Of).SelectMany(row => across.Select(column => wardrobe.Draw(wardrobe.Without(wardrobe.BaseWith(row, column), off)).Cropped(view))),
                    cell: new Vector2(220, 220 * view.Height / view.Width),
                    columns: across.Length);
            }
        }

        // The seeds follow the sheet's name, so a sheet shows the same characters from one run to the next.
        void SaveRandom(string name, Wardrobe wardrobe)
        {
            for (var sheet = 1; sheet <= RandomSheets; sheet++)
            {
                var dice = new Random($"{name}-{sheet}".Aggregate(17, (seed, letter) => (seed * 31) + letter));
                Save($"{name}-random-{sheet}", () => Enumerable.Range(0, RandomPerSheet).Select(_ => wardrobe.Draw(wardrobe.Random(dice))), cell: new(360, 436));
            }
        }

        void Save(string name, Func<IEnumerable<Sprite>> pictures, Vector2? cell = null, int? columns = null)
        {
            if (!FileSystemName.MatchesSimpleExpression(only, name))
                return;
            using var sheet = ContactSheet.Of([.. pictures()], cell ?? new(300, 363), columns);
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(Path.Combine(folder, name + ".png"), sheet.EncodePng());
        }
    }

    private static IEnumerable<Sprite> Alone(Wardrobe wardrobe, PartsType type) =>
        from part in wardrobe.Of(type)
        from color in AloneColors.Prepend(part.DefaultPart)
        select wardrobe.Draw(wardrobe.BaseWith(part, color));
}

/*
 * Draws the shipped pictures and collects what is wrong with them, so that one run reports all the
 * faults it gathers and not just the first. One test walks the drawing files, another follows the
 * names used by data and screens, and both hand each picture to FaultOf. The last test feeds
 * FaultOf bad drawings, to prove that the check itself can fail.
 */
namespace Tobrandel.Tests;

/// <summary>Every picture the game ships is drawn once, so that a missing, blank or broken one is found here and not by a player.</summary>
public sealed class ShippedArtTests : IDisposable
{
    private readonly Player _player = new Player().StartWithoutScene();

    public void Dispose() => _player.Dispose();

    [Fact]
    public void EveryDrawingParsesAndPaintsSomething()
    {
        var art = Path.Combine(_player.Host.ContentFolder, "art");
        var drawings = Directory.GetFiles(art, "*.svg", SearchOption.AllDirectories);

        // FaultOf gives null for a good picture and OfType drops the nulls, so whatever remains is
        // a fault text. The sprite is made inside the lambda, where FaultOf can catch a parsing
        // error.
        Assert.Empty(drawings.AsParallel()
            .Select(path => FaultOf(Path.GetRelativePath(art, path), () => Sprite.FromSvg(() => File.ReadAllText(path))))
            .OfType<string>());
    }

    [Fact]
    public void EveryPictureThatTheDataAndScreensNameIsThere()
    {
        // The tables read below have to be filled first.
        _player.Run(new VexaDataCenterInitalizer());
        var machine = SkeletonData.Parse(File.ReadAllText(Art.PathOf("art/gacha/machine.json")));
        // Levels count from 1, so the range runs from 1 up to and including MaxLevel.
        var levels = Enumerable.Range(1, Tables.Levels.MaxLevel).Select(level => Tables.Levels.GetUserLevelinfo(level)!);
        (string, Sprite?)[] pictures =
        [
            .. Enum.GetValues<Icons>().Select(icon => ($"{icon} icon", (Sprite?)icon.Sprite)),
            .. Enum.GetValues<Pictures>().Select(picture => ($"{picture} picture", (Sprite?)picture.Sprite)),
            .. machine.Bones.Where(bone => bone.Picture is not null).Select(bone => ($"gacha {bone.Picture}", (Sprite?)Art.Drawing($"gacha/{bone.Picture}"))),
            .. MusicSettings.CreateManager().BackgroundMusics.Select(track => ($"{track.MusicName} cover", (Sprite?)track.AlbumCover)),
            .. Tables.Themes.GetThemeDataList().SelectMany(theme => new[]
            {
                ($"{theme.ThemeName} face", theme.FaceIcon),
                ($"{theme.ThemeName} jewel", theme.Jewelry),
                ($"{theme.ThemeName} cover 1", Tables.Covers.GetImageData(theme.ThemeId)?.Key1),
                ($"{theme.ThemeName} cover 2", Tables.Covers.GetImageData(theme.ThemeId)?.Key2),
                ($"{theme.ThemeName} cover 3", Tables.Covers.GetImageData(theme.ThemeId)?.Key3),
            }),
            .. levels.Select(level => ($"level {level.UserLevel}", level.LevelIcon)),
            .. new[] { 1, 2 }.Select(goods => ($"goods {goods}", Tables.Goods.GetGoodsData(goods)?.Icon)),
        ];

        // These sprites were looked up while the array was built, so an error there fails the test
        // directly; FaultOf judges only null sprites and what happens when the bounds are read.
        Assert.Empty(pictures.AsParallel().Select(picture => FaultOf(picture.Item1, () => picture.Item2)).OfType<string>());
        Assert.All(Enum.GetValues<Sounds>(), sound => Assert.True(sound.Clip.Length > 0));
    }

    /// <summary>
    /// Three ways to fail: no file at all, a valid drawing whose group holds no shape, and markup
    /// that breaks off inside a path.
    /// </summary>
    [Theory]
    [InlineData(null, "FileNotFoundException")]
    [InlineData("""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10"><g fill="#C0C0C1"/></svg>""", "paints nothing")]
    [InlineData("""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10"><path d="M0 0H5""", "FormatException")]
    public void AMissingBlankOrBrokenDrawingIsFound(string? source, string fault)
    {
        // The random name keeps cases and parallel test runs from touching each other's file.
        var path = Path.Combine(Path.GetTempPath(), $"drawing-{Guid.NewGuid():N}.svg");
        if (source is not null)
            File.WriteAllText(path, source);

        try
        {
            Assert.Contains(fault, FaultOf(path, () => Sprite.FromSvg(() => File.ReadAllText(path))));
        }
        finally
        {
            // Delete does nothing when the file does not exist, so the case without a source
            // passes through here too.
            File.Delete(path);
        }
    }

    /// <summary>What is wrong with a picture, or null when it draws something.</summary>
    private static string? FaultOf(string name, Func<Sprite?> picture)
    {
        // Both making the picture and reading its bounds happen inside the try, so an error that
        // only shows up on drawing is reported as well.
        try
        {
            // Both sides must be above zero: bounds of 10 by 0 count as painting nothing.
            return picture() switch
            {
                null => $"{name} is missing",
                { PaintedBounds.Size: { X: > 0, Y: > 0 } } => null,
                _ => $"{name} paints nothing",
            };
        }
        catch (Exception error) when (error is IOException or FormatException)
        {
            // FileNotFoundException is an IOException, so a missing file ends up here as text;
            // other kinds of exception are not caught and fail the test themselves.
            return $"{name}: {error.GetType().Name} {error.Message}";
        }
    }
}

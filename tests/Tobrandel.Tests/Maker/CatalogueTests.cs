/*
 * Tests how the parts of a theme are loaded, drawn and released again. One test follows the
 * maker's catalogue, one the icon of a single part, and one the cache of part objects. Those for
 * the catalogue and the cache note Assets.OpenCount before loading and expect the same number at
 * the end, so an asset left open makes them fail.
 */
namespace Tobrandel.Tests;

public class CatalogueTests
{
    [Fact]
    public void TheCatalogueHoldsOneThemeAtATimeAndReleasesEverything()
    {
        using var player = new Player().StartWithUser();
        var (maker, held) = (MakeResourceManager.Instance, Assets.OpenCount);
        maker.PartsLoad.LoadDatasFromLabel("magic");
        // Released straight after the request, without waiting for it to finish, so nothing of
        // this theme may turn up later.
        maker.ReleaseDatas();
        maker.PartsLoad.LoadDatasFromLabel("school");
        player.Until(() => maker.PartsLoad.OnLoadComplete);
        // Asked for while the school theme is still held. The parts found below are those of theme
        // 1, so this request must not replace or add any.
        maker.PartsLoad.LoadDatasFromLabel("street");
        player.Step(5);

        var parts = Enum.GetValues<PartsType>().SelectMany(type => maker.PartsLoad.GetPartsListInType(type)!);
        Assert.Equal(Tables.Parts.GetThemeParts(1)!.Select(row => row.PartsId).Order(), parts.Select(part => part.PartsId));

        maker.LoadCharacterParts();
        player.Until(() => maker.OnLoadBaseParts);
        // The character starts with exactly the base types, in the order that BaseTypes gives
        // them.
        Assert.Equal(MakeResourceManager.BaseTypes, maker.Edited.PartsList.Keys.Select(type => (PartsType)type));
        maker.ReleaseDatas();
        Assert.Equal(held, Assets.OpenCount);
    }

    // A gacha result, a code's prize and the collection show a lone part; a lone eye or mouth must still read as one.
    [Theory]
    [InlineData(PartsType.LeftEye)]
    [InlineData(PartsType.EyeBrow)]
    [InlineData(PartsType.Mouth)]
    public void APartShownAloneLiesOnThePaleHead(PartsType type)
    {
        using var player = new Player().StartWithUser();
        var icon = new VexaPartsIconContext();
        var task = icon.UpdatePartsIconContext(Tables.Parts.GetThemeParts(1)!.First(row => row.PartsType == (int)type).PartsId);
        player.Until(() => task.IsCompleted);

        var shown = icon.PartsIcon!;
        // A mouth or a nose keeps only the face around it, as it would be a few pixels wide on the whole head.
        Assert.True(shown.Size.X >= (type is PartsType.Mouth or PartsType.Nose ? 220 : 410), $"a lone {type} is framed by its face, not by itself");
        using var pixels = shown.Rasterize((int)shown.Size.X, (int)shown.Size.Y);
        // Looks halfway across and 12 percent down, where the pale head must show. The picture is
        // drawn at its own size, so its measures serve directly as pixel positions.
        Assert.Equal(Color.Hex(0xF5F2F9), pixels[(int)(shown.Size.X / 2), (int)(shown.Size.Y * 0.12f)]);
    }

    [Fact]
    public void ThePartCacheKeepsOneOfEachPartAndReleasesThemAll()
    {
        using var player = new Player().StartWithUser();
        var (cache, rows, held) = (VexaPartsObjectManager.Instance, Tables.Parts.GetThemeParts(1)!, Assets.OpenCount);
        var first = player.Await(cache.LoadPartsAsset(rows[0].Path!));
        // The unknown path is left out of the result, so the list has two entries and the part
        // loaded first is at index 1.
        var both = player.Await(cache.LoadPartsAssetList([rows[1].Path!, "parts/none", rows[0].Path!]));

        Assert.Same(first, both![1]);
        // The part of rows[2] was not loaded, so it is skipped and leaves no gap.
        Assert.Equal(both, cache.GetPartsList([rows[1].PartsId, rows[2].PartsId, rows[0].PartsId]));
        player.Run(new PartsObjectReleaser());
        Assert.Null(cache.GetParts(rows[0].PartsId));
        Assert.Equal(held, Assets.OpenCount);
    }
}

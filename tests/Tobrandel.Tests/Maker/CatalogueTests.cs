namespace Tobrandel.Tests;

public class CatalogueTests
{
    [Fact]
    public void TheCatalogueHoldsOneThemeAtATimeAndReleasesEverything()
    {
        using var player = new Player().StartWithUser();
        var (maker, held) = (MakeResourceManager.Instance, Assets.OpenCount);
        maker.PartsLoad.LoadDatasFromLabel("magic");
        maker.ReleaseDatas();
        maker.PartsLoad.LoadDatasFromLabel("school");
        player.Until(() => maker.PartsLoad.OnLoadComplete);
        maker.PartsLoad.LoadDatasFromLabel("street");
        player.Step(5);

        var parts = Enum.GetValues<PartsType>().SelectMany(type => maker.PartsLoad.GetPartsListInType(type)!);
        Assert.Equal(Tables.Parts.GetThemeParts(1)!.Select(row => row.PartsId).Order(), parts.Select(part => part.PartsId));

        maker.LoadCharacterParts();
        player.Until(() => maker.OnLoadBaseParts);
        Assert.Equal(MakeResourceManager.BaseTypes, maker.Edited.PartsList.Keys.Select(type => (PartsType)type));
        maker.ReleaseDatas();
        Assert.Equal(held, Assets.OpenCount);
    }

    [Fact]
    public void ThePartCacheKeepsOneOfEachPartAndReleasesThemAll()
    {
        using var player = new Player().StartWithUser();
        var (cache, rows, held) = (VexaPartsObjectManager.Instance, Tables.Parts.GetThemeParts(1)!, Assets.OpenCount);
        var first = player.Await(cache.LoadPartsAsset(rows[0].Path!));
        var both = player.Await(cache.LoadPartsAssetList([rows[1].Path!, "parts/none", rows[0].Path!]));

        Assert.Same(first, both![1]);
        Assert.Equal(both, cache.GetPartsList([rows[1].PartsId, rows[2].PartsId, rows[0].PartsId]));
        player.Run(new PartsObjectReleaser());
        Assert.Null(cache.GetParts(rows[0].PartsId));
        Assert.Equal(held, Assets.OpenCount);
    }
}

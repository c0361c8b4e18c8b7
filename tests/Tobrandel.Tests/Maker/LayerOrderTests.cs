/*
 * Checks that the part-type table alone decides which part is drawn over which. One test swaps in
 * a table whose layers run against the type numbers and compares the editor, the booth and a
 * composed picture with it. The other loads the shipped table and checks the places of chosen
 * pairs in its back-to-front list.
 */
using static Tobrandel.PartsType;

namespace Tobrandel.Tests;

/// <summary>Every picture of a character stacks its parts by the drawing layers of the part-type table.</summary>
public sealed class LayerOrderTests : IDisposable
{
    private readonly Player _player = new();

    public void Dispose() => _player.Dispose();

    [Fact]
    public void TheEditorTheBoothAndComposedPicturesFollowTheTableNotTheTypeNumbers()
    {
        // Upside down, so that any order taken from the type numbers instead shows at once.
        var upsideDown = string.Concat(Enum.GetValues<PartsType>().Select(type => $"{(int)type},{type},10,{100 - (int)type},0,-1,0,-1\n"));
        var files = new Dictionary<string, string?> { ["data/PartsTypeData.csv"] = "TypeId,Name,Score,Layer,LR,LRCount,UD,UDCount\n" + upsideDown };
        _player.Prepare = () => PerRun.Set<IAssetCatalog>(new PatchedCatalog(PerRun.Require<IAssetCatalog>(), files));
        // Layer is 100 minus the type number, so type 3 gets 97 and lies behind type 2 with 98.
        // From back to front, the enum therefore has to appear reversed.
        string[] expected = [.. Enum.GetValues<PartsType>().Reverse().Select(type => type.ToString())];

        _player.StartWithUser().OpenEditor();
        Assert.Equal(expected, Layers());
        _player.EnterBooth();
        Assert.Equal(expected, Layers());

        var order = Tables.PartsTypes.BackToFront();
        // Skin is listed first yet has to end up on top, so the single pixel shows Skin's colour
        // only if the order argument wins over the order of the list.
        using var picture = CharacterPicture.Of([(Skin, Solid(Color.Hex(0x0000FF))), (Cloth, Solid(Color.Hex(0xFF0000)))], order).Rasterize(1, 1);
        Assert.Equal(Color.Hex(0x0000FF), picture[0, 0]);
        Assert.True(Tables.PartsTypes.IsBehindSkin(Hat));
    }

    [Fact]
    public void TheShippedLayersKeepTwinsTogetherOrnamentsUnderHatsAndMarksInSight()
    {
        // The table is read only once the data centre has finished loading.
        _player.StartWithoutScene().Until(() => OskanUtil.RequireCore<VexaDataCenter>().AllLoadComplete);
        var order = Tables.PartsTypes.BackToFront().ToList();

        // Twins must be direct neighbours, but either of the two may lie in front.
        Assert.All(
            new[] { (LeftEye, RightEye), (LeftHighlight, RightHighlight), (SideHairL, SideHairR), (HairExtensionL, HairExtensionR), (LeftHand, RightHand) },
            twins => Assert.Equal(1, Math.Abs(order.IndexOf(twins.Item1) - order.IndexOf(twins.Item2))));
        Assert.All(
            new[] { (Skin, HindHead), (HindHead, Cloak), (Forehead, EyeBrow), (Accessory, Hat), (FlyawayHair, Hat), (Hat, Emotion) },
            pair => Assert.True(order.IndexOf(pair.Item1) < order.IndexOf(pair.Item2), $"{pair.Item1} should lie behind {pair.Item2}"));
    }

    private static Sprite Solid(Color color) => Sprite.Gradient(color, color);

    private string[] Layers() => [.. _player.Find("Character").Children.Select(layer => layer.Name)];
}

/*
 * Checks the colour ramps by measuring them in Lab, where distance and lightness follow what the
 * eye sees. One test compares base colours within a part type and the order of tones within each
 * ramp; the other checks the lightness steps of the natural skins.
 */
using static Tobrandel.PartsType;

namespace Tobrandel.Tests;

public sealed class PaletteTests : IDisposable
{
    private readonly Player _player = new Player().StartWithoutScene();

    public void Dispose() => _player.Dispose();

    [Theory]
    [InlineData(Skin)]
    [InlineData(HindHead)]
    [InlineData(Hat)]
    public void NoTwoColoursOfAKindLookAlikeAndEveryRampDarkensToItsLine(PartsType type)
    {
        var ramps = PartPalette.Colors.ToDictionary(color => color, color => PartPalette.Instance.RampOf(type, color));
        // Ordering the keys takes each pair once and never pairs a colour with itself.
        var close =
            from a in ramps
            from b in ramps
            where a.Key < b.Key && Tone(a.Value.Base).DistanceTo(Tone(b.Value.Base)) < 10
            select $"{a.Key} and {b.Key}";

        Assert.Empty(close);
        // Zip sets each tone against the next: lightness 80, 60, 40, 20 gives three pairs, and two
        // equal neighbours fail.
        Assert.All(ramps.Values, ramp => Assert.True(
            new[] { ramp.Light, ramp.Base, ramp.Shade, ramp.Line }.Select(tone => Tone(tone).L).Zip(
                new[] { ramp.Base, ramp.Shade, ramp.Line }.Select(tone => Tone(tone).L), (lighter, darker) => lighter > darker).All(x => x),
            $"{ramp} does not darken from light to line"));
    }

    [Fact]
    public void TheNaturalSkinTonesStepFromFairToTrulyDeep()
    {
        // The ladder starts with the nine natural tones; the fantasy tints follow them.
        var natural = PartPalette.OrderOf(Skin).Take(9).Select(color => Tone(PartPalette.Instance.RampOf(Skin, color).Base).L).ToArray();

        // Nine tones give eight steps. A drop from 70 to 60 passes, one from 70 to 66 is too
        // small, and a rise is negative and fails.
        Assert.All(natural.Zip(natural[1..]), step => Assert.InRange(step.First - step.Second, 6, 15));
        Assert.InRange(natural[^1], 0, 30);
    }

    private static Lab Tone(string html) => Lab.Of(Color.TryParse(html, out var color) ? color : throw new FormatException(html));
}

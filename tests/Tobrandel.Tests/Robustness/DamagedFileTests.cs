using static Tobrandel.Tests.UserFixture;

namespace Tobrandel.Tests;

public sealed class DamagedFileTests
{
    private const string Preferences = "preferences.json";

    public static TheoryData<string, string> Damages => new(
        from name in (string[])[.. Records, SaveNames.SlotList, SaveNames.Character(0), Preferences]
        from damage in Damage.Keys
        select (name, damage));

    private static Dictionary<string, Func<byte[], byte[]>> Damage => new()
    {
        ["emptied"] = _ => [],
        ["halved"] = bytes => bytes[..(bytes.Length / 2)],
        ["scrambled"] = bytes =>
        {
            var random = new Random(bytes.Length);
            var scrambled = bytes.ToArray();
            random.NextBytes(scrambled.AsSpan(bytes.Length / 3, Math.Min(bytes.Length / 3, 64)));
            return scrambled;
        },
    };

    /// <remarks>An empty saved game reads as one that was never saved, so the other copy fills it in without a word.</remarks>
    [Theory]
    [MemberData(nameof(Damages))]
    public void TheGameStartsSaysWhatItCouldNotReadAndKeepsTheRest(string name, string damage)
    {
        using var player = new Player().StartWithProgress();
        var before = State();
        var path = name == Preferences ? Path.Combine(player.Host.DataFolder, name) : player.PathOf(name);
        File.WriteAllBytes(path, Damage[damage](File.ReadAllBytes(path)));

        player.Kill();
        player.StartToHome();
        player.Errors.RemoveAll(error => error == $"{name} is damaged.");

        Assert.Equal(damage == "emptied" && Records.Contains(name) ? 0 : 1, player.OpenMessages);
        Assert.Equal(name == SaveNames.Character(0) ? ["", .. before[1..]] : before, State());
        if (name == Preferences)
            Assert.True(player.Sees(Texts.DataSettings.Text));
    }
}

/*
 * Damages one stored file at a time, or overfills one of its text fields, then starts the game
 * again and compares what it holds with what it held before. The game must say what it could not
 * read, recover what another copy still has and keep the rest. Whole files are damaged as bytes,
 * single texts through the JSON, and character profiles through the game's own saver.
 */
using System.Security.Cryptography;
using System.Text.Json.Nodes;
using static Tobrandel.Tests.UserFixture;

namespace Tobrandel.Tests;

public sealed class DamagedFileTests
{
    private const string Preferences = "preferences.json";

    /// <summary>
    /// Pairs each file with each kind of damage, so that a failure names both.
    /// </summary>
    public static TheoryData<string, string> Damages => new(
        from name in (string[])[.. Records, SaveNames.SlotList, SaveNames.Character(0), Preferences, LocalIdentity.SecretFile]
        from damage in Damage.Keys
        select (name, damage));

    private static Dictionary<string, Func<byte[], byte[]>> Damage => new()
    {
        ["emptied"] = _ => [],
        ["halved"] = bytes => bytes[..(bytes.Length / 2)],
        ["scrambled"] = bytes =>
        {
            // Seeded with the length, so the same file is scrambled the same way in each run.
            var random = new Random(bytes.Length);
            var scrambled = bytes.ToArray();
            // Overwrites at most 64 bytes, starting a third of the way in. In a file of 300 bytes
            // these are bytes 100 to 163, and the start and the end stay intact.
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
        // The preferences and the secret lie directly in the data folder, while the saved records
        // are found through PathOf.
        var isBeside = name is Preferences or LocalIdentity.SecretFile;
        var path = isBeside ? Path.Combine(player.Host.DataFolder, name) : player.PathOf(name);
        if (name == LocalIdentity.SecretFile)
            File.WriteAllText(path, Convert.ToHexStringLower(SHA256.HashData([7]))); // a start that skips the sign-in makes none

        // Damaged once the run has ended, since the preferences of a start that changed none reach the disk only then.
        player.Kill();
        File.WriteAllBytes(path, Damage[damage](File.ReadAllBytes(path)));
        player.StartToHome();
        // Takes out only the exact error that this damage should cause. Other errors stay in the
        // list.
        player.Errors.RemoveAll(error => error == $"{name} is damaged.");

        Assert.Equal(damage == "emptied" && Records.Contains(name) ? 0 : 1, player.OpenMessages);
        // The state begins with the character, so a lost character file empties that one entry and
        // leaves the others as they were. All other damage must leave the whole state as it was.
        Assert.Equal(name == SaveNames.Character(0) ? ["", .. before[1..]] : before, State());
        if (name == Preferences)
            Assert.True(player.Sees(Texts.DataSettings.Text));
        if (name == LocalIdentity.SecretFile)
            Assert.True(player.Sees(Texts.DataIdentity.Text));
    }

    /// <summary>
    /// Four emoji joined by three zero-width joiners: 11 UTF-16 units that read as one character.
    /// Twelve of them are 132 units and still fit a name of twelve.
    /// </summary>
    private const string Family = "\U0001F469\u200D\U0001F469\u200D\U0001F467\u200D\U0001F466";

    /// <summary>
    /// Member is a path with dots into the JSON, and the last value says whether the text counts as
    /// damage. Thirteen letters are one too many for the name, and fifty million must end the same
    /// way.
    /// </summary>
    public static TheoryData<string, string, string, bool> OverlongTexts => new()
    {
        { SaveNames.Info, "UserName", string.Concat(Enumerable.Repeat(Family, 12)), false },
        { SaveNames.Info, "UserName", new string('W', 13), true },
        { SaveNames.Info, "UserName", new string('W', 50_000_000), true },
        { SaveNames.Aggregate, "UserInfo.UserName", new string('W', 13), true },
        { SaveNames.Adverts, "GachaAd.Name", new string('W', 65), true },
        { SaveNames.Attendance, "LastVersion", new string('W', 65), true },
    };

    /// <remarks>Counted as a reader counts, so that a family of four in one emoji is one character of the twelve.</remarks>
    [Theory]
    [MemberData(nameof(OverlongTexts))]
    public void AStoredTextLongerThanItsFieldTakesIsDamage(string name, string member, string text, bool isDamage)
    {
        using var player = new Player().StartWithProgress();
        var before = State();
        var record = JsonNode.Parse(File.ReadAllText(player.PathOf(name)))!;
        var path = member.Split('.');
        // Walks down to the parent of the last key and sets the text there. For
        // "UserInfo.UserName" that is the UserInfo node; for a plain "UserName" the walk is empty
        // and the record itself is the parent.
        path[..^1].Aggregate(record, (node, key) => node[key]!)[path[^1]] = text;
        File.WriteAllText(player.PathOf(name), record.ToJsonString());

        player.Restart();
        player.Errors.RemoveAll(error => error == $"{name} is damaged.");

        // Damage shows one message and sets the file aside under its name with ".damaged" added. A
        // text that fits does neither.
        Assert.Equal((isDamage ? 1 : 0, isDamage), (player.OpenMessages, File.Exists(player.PathOf(name) + ".damaged")));
        if (isDamage)
            Assert.Equal(before, State());
        else
            Assert.Equal(text, CurrentUser.Info.UserName);
    }

    [Fact]
    public void ACharacterWhoseProfileOverflowsItsFieldsIsSetAside()
    {
        using var player = new Player().StartWithProgress();
        var profile = CurrentUser.Characters.CharacterInfoList[0].Profile;
        // Both fields are filled and still accepted: a name of 20 letters and a story of 300 short
        // lines. One letter more in the name, below, is damage.
        profile.CharacterName = new string('W', 20);
        profile.Story = string.Concat(Enumerable.Repeat("W\n", 300));
        player.Run(new VexaUserCharacterSaver(0));
        player.Restart();
        Assert.Equal(1, CurrentUser.Characters.CharacterCount);

        CurrentUser.Characters.CharacterInfoList[0].Profile.CharacterName = new string('W', 21);
        player.Run(new VexaUserCharacterSaver(0));
        player.Restart();

        // No second copy fills in for the character, so it is gone from the game, with one
        // message, but its file is kept aside.
        Assert.Equal((0, 1), (CurrentUser.Characters.CharacterCount, player.OpenMessages));
        Assert.True(File.Exists(player.PathOf(SaveNames.Character(0)) + ".damaged"));
    }
}

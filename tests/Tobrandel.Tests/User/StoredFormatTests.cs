/*
 * Pins the saved user data down to the character or byte: JSON text for the records, little-endian
 * binary for the character files. Players from UserFixture write through the ordinary savers, the
 * files are then read raw from disk, and a restart shows that the game can read its own output.
 * The remaining tests hand altered JSON or bytes straight to the readers, which must answer null
 * rather than throw. Changing a stored field's name, order or type therefore fails here.
 */
using static Tobrandel.Tests.UserFixture;

namespace Tobrandel.Tests;

public sealed class StoredFormatTests
{
    /// <summary>
    /// A string or list starts with its count: 04000000 and then 4D EA B0 80 are the four UTF-8
    /// bytes of "M가". A count of -1 stands for a null string and 0 for an empty one. The whole is
    /// 121 bytes and ends in two parts of 20 bytes each.
    /// </summary>
    private const string CharacterHex =
        "0C000000" + "02000000" + "04000000" + "4DEAB080" + "FFFFFFFF" + "1F000000" + "0C000000" + "0807060504030201"
        + "FFFFFFFF" + "00000000" + "01000000" + "61" + "01000000" + "62" + "0000803F" + "0000003F" + "00000000" + "0000803E"
        + "03000000" + "090807" + "02000000"
        + "1E000000" + "2C010000" + "0000C03F" + "000000C0" + "FFFFFFFF"
        + "02000000" + "07000000" + "00000000" + "00000000" + "0F000000";

    [Fact]
    public void EachRecordHasItsExactText()
    {
        using var player = new Player().StartWithUser();
        var part = School.LeftThemeParts()![0].PartsId;
        // The same part goes in twice, along with the id -5, yet one entry with IsNew true is
        // expected below: the first of a duplicate wins and an id like -5 is dropped.
        School.UpdateThemeParts(new() { ThemeParts = [new(part, true), new(part, false), new(-5, false)] });
        (CurrentUser.Info.UserName, CurrentUser.Info.Exp, CurrentUser.Info.Review) = ("미 <é😀> \"\\\n\u0001", 0.25f, true);
        (CurrentUser.Goods.Gem, CurrentUser.Goods.AllRandomCapsule) = (120, 3);
        // The odd time lies above 2^53, so it would lose its last digit if it ever passed through
        // a double.
        CurrentUser.Adverts.ConvertData(new() { PartsCodeAd = new("p", 639_000_000_000_000_001, 2), AlbaCFAd = new("a", 5, 1) });
        CurrentUser.Attendance.ConvertData(new() { RewardIndex = 4, RewardTime = 9 });
        player.Run(SaveEverything());

        // Stops short of Review because its two uses differ there: the UserInfo record holds false
        // although the flag is set, while the aggregate holds true.
        const string Info =
            """{"UserName":"미 <é😀> \"\\\n\u0001","Level":1,"Exp":0.25,"FirstNickName":false,"Tutorial":false,""";
        const string Goods = """{"Gem":120,"AllRandomCapsule":3}""";
        const string Empty = """{"Name":null,"LastCheckTime":0,"CurrCount":0}""";
        const string Attendance = """{"LastVersion":null,"RewardIndex":4,"RewardTime":9}""";
        const string Codes = """{"Name":"p","LastCheckTime":639000000000000001,"CurrCount":2}""";
        const string Ads = """{"Name":"a","LastCheckTime":5,"CurrCount":1}""";
        var adverts = $$"""{"GachaAd":{{Empty}},"PartsCodeAd":{{Codes}},"AlbaCFAd":{{Ads}},"OutGameShare":{{Empty}}}""";
        var theme = $$"""{"ThemeParts":[{"PartsId":{{part}},"IsNew":true}]}""";
        Assert.Equal(Info + "\"Review\":false}", Stored("UserInfo"));
        Assert.Equal(Goods, Stored("UserGoods"));
        Assert.Equal(adverts, Stored("UserAdvert"));
        Assert.Equal(Attendance, Stored("UserWeeklyAttendance"));
        Assert.Equal(theme, Stored("UserTheme1"));
        Assert.Equal(
            $$"""{"UserInfo":{{Info}}"Review":true},"GoodsData":{{Goods}},"AdvertData":{{adverts}},"""
            + "\"WeeklyAttendanceData\":" + Attendance + ",\"ThemeDataList\":{\"1\":" + theme + "}}",
            Stored("TobrandelSaveFile"));

        // Review comes back true although the UserInfo record says false, so it cannot have been
        // taken from that record.
        player.Restart();
        Assert.Equal(("미 <é😀> \"\\\n\u0001", true), (CurrentUser.Info.UserName, CurrentUser.Info.Review));

        // Decoding the raw bytes leaves a byte order mark visible as an extra character, which
        // File.ReadAllText would swallow.
        string Stored(string name) => System.Text.Encoding.UTF8.GetString(File.ReadAllBytes(player.PathOf(name)));
    }

    [Theory]
    [InlineData(0f, "0.0")]
    [InlineData(149f / 150, "0.99333334")]
    [InlineData(0.00001f, "1E-05")]
    public void AFloatNeverLooksLikeAnIntegerAndReadsBack(float exp, string text)
    {
        var json = RecordJson.Write(new VexaUserInfoData { Exp = exp });
        Assert.Contains($"\"Exp\":{text},", json);
        Assert.Equal(exp, RecordJson.Read<VexaUserInfoData>(json)!.Exp);
    }

    [Fact]
    public void OlderAndNewerRecordsLoadButNonsenseDoesNot()
    {
        // The missing AdvertData becomes a default object, the unknown Stars is skipped, and the
        // theme keys keep the order of the text, 9 before 2.
        var record = RecordJson.Read<VexaUserCloudData>("""{"GoodsData":{"Gem":4,"Stars":1},"ThemeDataList":{"9":{},"2":{}}}""")!;
        Assert.Equal((4, new AdvertInfo()), (record.GoodsData!.Gem, record.AdvertData!.GachaAd));
        Assert.Equal([9, 2], record.ThemeDataList!.Keys);
        // One bad value spoils the whole record: a float out of range, a lone surrogate, a key
        // that is no number or a null list gives null, not a half-filled object.
        Assert.All(
            ["null", "[]", "{", """{"UserInfo":{"Exp":1e99}}""", """{"UserInfo":{"UserName":"\ud800"}}""",
             """{"ThemeDataList":{"x":{}}}""", """{"ThemeDataList":{"1":{"ThemeParts":null}}}"""],
            text => Assert.Null(RecordJson.Read<VexaUserCloudData>(text)));
    }

    [Fact]
    public void BothFilesHaveTheirExactBytesAndSurviveARestart()
    {
        using var player = new Player().StartWithUser();
        CurrentUser.Characters.AddCharacterInfo(new(new VexaUserCharacterData
        {
            SlotIndex = 12,
            ThemeId = 2,
            Profile = new("M가", -1, 31, 12, 0x0102030405060708, null, "", "a", "b", new(1, 0.5f, 0, 0.25f)),
            ProfileImage = [9, 8, 7],
            PartsList = [new(30, 300, new(1.5f, -2), -1), new(2, 7, default, 15)],
        }));
        CurrentUser.Characters.SetOwnerSlot(12);

        // The second round writes what was read, from a slot that is beyond the level's.
        for (var round = 0; round < 2; round++)
        {
            player.Run(new VexaUserCharacterSaver(12));
            player.Run(new VexaCharacterSaver());
            Assert.Equal(CharacterHex, Convert.ToHexString(File.ReadAllBytes(player.PathOf("UserCharacter12"))));
            Assert.Equal("0C000000010000000C000000", Convert.ToHexString(File.ReadAllBytes(player.PathOf("UserCharacterSlot"))));
            player.Restart();
            Assert.Null(CurrentUser.Characters.GetCharacterInfo(12)!.ProfileSprite);
        }
    }

    [Fact]
    public void ACharacterFileIsRefusedWhenCutShortOrWhenACountLies()
    {
        using var player = new Player().StartEngine();
        var whole = Convert.FromHexString(CharacterHex);
        // Where counts stand in CharacterHex: the name's at 8, the empty string's at 40, the
        // image's at 70 and the parts' at 77. The negative lie is -2 because -1 would mean null.
        int[] countOffsets = [8, 40, 70, 77];
        var lies = countOffsets.SelectMany(at => new[] { int.MaxValue, -2 }.Select(count =>
            (byte[])[.. whole[..at], .. BitConverter.GetBytes(count), .. whole[(at + 4)..]]));

        Assert.NotNull(Load(whole));
        // Covers 121 prefixes, from no bytes to one short of the whole, then eight false counts
        // and one file with a byte too many.
        Assert.All([.. Enumerable.Range(0, whole.Length).Select(length => whole[..length]), .. lies, [.. whole, 0]],
            bytes => Assert.Null(Load(bytes)));

        VexaUserCharacterData? Load(byte[] bytes)
        {
            // The name says slot 0 while the bytes say 12, so loading a file does not compare the
            // two.
            var file = DefaultLocalSave.Named("UserCharacter0");
            File.WriteAllBytes(file.Path, bytes);
            return player.Await(file.Load<VexaUserCharacterData>());
        }
    }
}

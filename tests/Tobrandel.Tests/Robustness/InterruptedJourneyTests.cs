using System.Security.Cryptography;

namespace Tobrandel.Tests;

public sealed class InterruptedJourneyTests
{
    public static TheoryData<string> Journeys => [.. Acts.Keys];

    private static Dictionary<string, (HomePanels From, Action<Player> Act)> Acts => new()
    {
        ["save a character"] = (HomePanels.Home, player =>
        {
            player.NewCharacter();
            player.Click(Texts.Save);
            player.Click(Texts.SaveAndExit);
        }
        ),
        ["draw"] = (HomePanels.Gacha, player => player.Click(DrawButton.DrawFree)),
        ["claim"] = (HomePanels.Rewards, player => player.Click(Texts.AttendanceClaim)),
    };

    /// <remarks>The aggregate is left out: it copies the other records, and the next start brings it in line with them.</remarks>
    [Theory]
    [MemberData(nameof(Journeys))]
    public void EachWriteThatFailsOrIsCutOffLeavesEveryRecordOldOrNew(string journey)
    {
        var (from, act) = Acts[journey];
        var (old, _) = Play(_ => { });
        var (@new, writes) = Play(_ => { }, act);
        Assert.NotEqual(old, @new);

        var faults = Enumerable.Range(0, writes).SelectMany(write => new Action<FaultyDisk>[]
        {
            disk =>
            {
                var count = 0;
                disk.FailsToWrite = _ => count++ == write;
            },
            disk => disk.CutsOffAfter = write,
        });
        Parallel.ForEach(faults, fault =>
        {
            var (after, _) = Play(fault, act);
            Assert.All(old.Keys, name => Assert.Contains(name, after.Keys));
            Assert.All(after, record => Assert.True(
                record.Value == old.GetValueOrDefault(record.Key) || record.Value == @new.GetValueOrDefault(record.Key),
                $"{record.Key} after {journey}: {record.Value}"));
        });

        // The journey sets off after a restart, so that what the game holds is what the disk holds.
        (Dictionary<string, string> Held, int Writes) Play(Action<FaultyDisk> fault, Action<Player>? acting = null)
        {
            using var player = new Player().StartAtHome();
            player.Kill();
            player.StartAtHome().GoTo(from);
            var disk = FaultyDisk.InstallIn(player);
            fault(disk);
            acting?.Invoke(player);
            player.Wait(8);
            player.Until(() => !VexaGameSaveManager.Instance.IsSaving);
            player.Kill();

            FaultyDisk.InstallIn(player);
            player.StartWithUser();
            return (Held(), disk.Changes.Length);
        }
    }

    /// <summary>What the game holds of every record and file but the aggregate, as text.</summary>
    private static Dictionary<string, string> Held()
    {
        var held = new Dictionary<string, string>
        {
            [SaveNames.Info] = RecordJson.Write(CurrentUser.Info.ToData()),
            [SaveNames.Goods] = RecordJson.Write(CurrentUser.Goods.ToData()),
            [SaveNames.Adverts] = RecordJson.Write(CurrentUser.Adverts.ToData()),
            [SaveNames.Attendance] = RecordJson.Write(CurrentUser.Attendance.ToData()),
            [SaveNames.SlotList] = VexaUserCharacterManager.Instance.UserData is { } list
                ? $"{list.MainCharacterSlot}: {string.Join(", ", list.Slots)}" : "",
        };
        foreach (var theme in CurrentUser.Parts.ThemeList.Values)
            held[SaveNames.Theme(theme.ThemeId)] = RecordJson.Write(theme.ToData());
        foreach (var record in CurrentUser.Characters.CharacterInfoList.Values.Select(character => character.ToData()))
        {
            held[SaveNames.Character(record.SlotIndex)] = $"{record.ThemeId} {record.Profile} "
                + $"{Convert.ToHexString(SHA256.HashData(record.ProfileImage))} {string.Join(", ", record.PartsList)}";
        }

        return held;
    }
}

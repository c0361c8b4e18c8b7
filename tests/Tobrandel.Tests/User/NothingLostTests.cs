/*
 * Checks that progress survives unreadable, damaged and missing files, refused writes and a loss
 * of power. The tests follow one pattern: start a player, take a snapshot with State, break files
 * directly or through a FaultyDisk, start again, and compare state, bytes and open messages.
 * Installing a new FaultyDisk also serves as the repair, since a fresh one fails at nothing.
 * Snapshots are compared entry by entry, so their order matters, and the first entry belongs to
 * character 0.
 */
using static Tobrandel.Tests.UserFixture;

namespace Tobrandel.Tests;

public sealed class NothingLostTests
{
    /// <summary>
    /// Every user record, the list of slots and one character file each get their own run.
    /// </summary>
    public static TheoryData<string> Stored => [.. Records, SaveNames.SlotList, SaveNames.Character(0)];

    [Theory]
    [MemberData(nameof(Stored))]
    public void AFailedLoadWritesNothingAndRetryFindsEverything(string name)
    {
        using var player = new Player().StartWithProgress();
        var before = State();
        player.Kill();
        // The disk is installed while the game is down, so that the next load meets the failure.
        var disk = FaultyDisk.InstallIn(player);
        disk.FailsToRead = read => read == name;

        var isDone = player.StartLoadingUser();
        player.UntilPopup(PopupNames.Message);
        player.Click(Texts.Retry);
        player.Wait(1);
        // A vain retry must neither finish the load nor pile up a second message.
        Assert.Equal((false, 1), (isDone(), player.OpenMessages));
        disk.Mend();
        player.Click(Texts.Retry);
        player.Until(isDone);

        Assert.Equal(before, State());
        // Changes also lists deletions and files set aside, so neither the failed loads nor the
        // good one touched the disk.
        Assert.Empty(disk.Changes);
    }

    [Theory]
    [MemberData(nameof(Stored))]
    public void WhatIsDamagedIsSetAsideReportedAndRestored(string name)
    {
        using var player = new Player().StartWithProgress();
        var before = State();
        var sound = File.ReadAllBytes(player.PathOf(name));
        // Three bytes are cut from the end, which leaves a file that is there but incomplete.
        File.WriteAllBytes(player.PathOf(name), sound[..^3]);

        player.Restart();
        player.Errors.RemoveAll(error => error == $"{name} is damaged.");

        Assert.Equal(1, player.OpenMessages);
        Assert.Equal(sound[..^3], File.ReadAllBytes(player.PathOf(name) + ".damaged"));
        // A character has no second copy, so its entry becomes empty while the rest stays. The
        // other files can be restored in full.
        Assert.Equal(name == SaveNames.Character(0) ? ["", .. before[1..]] : before, State());
        if (Records.Contains(name))
            Assert.Equal(sound, File.ReadAllBytes(player.PathOf(name)));
        // The damage is reported once; the next start has nothing left to tell.
        player.Restart();
        Assert.Equal(0, player.OpenMessages);
    }

    [Fact]
    public void AnyOneMissingRecordIsWrittenAgainFromTheOtherCopy()
    {
        using var player = new Player().StartWithProgress();
        // Each round relies on the one before having restored its file, so only one record is
        // missing at a time.
        foreach (var path in Records.Select(player.PathOf))
        {
            var sound = File.ReadAllText(path);
            File.Delete(path);
            player.Restart();
            Assert.Equal((sound, 1), (File.ReadAllText(path), CurrentUser.Characters.CharacterCount));
        }
    }

    [Fact]
    public void DamagedTextThatCannotBeSetAsideIsNotOverwritten()
    {
        using var player = new Player().StartWithProgress();
        File.WriteAllBytes(player.PathOf(SaveNames.Goods), [0xFF, 0xFE]);
        var refusals = 1;
        // Setting aside counts as a write, so the first attempt on this file is refused and later
        // ones would pass. The count falls only for this name. The bytes must remain, and the 70
        // gems must come from the other copy.
        FaultyDisk.InstallIn(player).FailsToWrite = name => name == SaveNames.Goods && refusals-- > 0;

        player.Restart();

        Assert.Equal([0xFF, 0xFE], File.ReadAllBytes(player.PathOf(SaveNames.Goods)));
        Assert.Equal(70, CurrentUser.Goods.Gem);
    }

    [Fact]
    public void ANewUserKeepsTheCharactersThatAreInTheFolder()
    {
        using var player = new Player().StartWithProgress();
        // The user's records go with their folder, but character files lie elsewhere. The new user
        // has no gems, yet finds character 0 and gets a slot list rebuilt from it.
        Directory.Delete(Path.GetDirectoryName(player.PathOf(SaveNames.Info))!, recursive: true);
        File.Delete(player.PathOf(SaveNames.SlotList));

        player.Restart();

        Assert.Equal((0, "Number 0"), (CurrentUser.Goods.Gem, State()[0]));
        Assert.Equal([0], VexaUserCharacterManager.Instance.UserData!.Slots);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFirstStartThatIsCutOffOrFailsAtAnyWriteStillGivesAWholeUser(bool isCutOff)
    {
        // Moves the fault one write further each round, starting with the very first.
        for (var writes = 0; writes <= Records.Length; writes++)
        {
            using var player = new Player();
            // The lambda needs a copy, because a for loop shares one variable among all its
            // rounds.
            var (disk, count, failing) = (FaultyDisk.InstallIn(player), 0, writes);
            if (isCutOff)
                disk.CutsOffAfter = writes;
            else
                disk.FailsToWrite = _ => count++ == failing;
            player.StartWithUser();
            // Makes sure that the fault was reached; otherwise the round would prove nothing.
            Assert.True(isCutOff ? disk.IsCutOff : count > writes);

            FaultyDisk.InstallIn(player);
            player.Restart();

            Assert.All(Records, name => Assert.True(File.Exists(player.PathOf(name)), name));
            // Files alone are not enough: the values must be those that the tables give to a new
            // user.
            var rule = Tables.Counters.GetRewardCountInfo(CounterNames.GachaAd)!;
            Assert.Equal(rule.StartCount, CurrentUser.Adverts.GachaAd.CurrCount);
            Assert.Equal((Tables.Attendance.Version, 0), (CurrentUser.Attendance.LastVersion, CurrentUser.Attendance.RewardTime));
            Assert.Equal(School.AllThemeParts()!.Where(part => part.IsFreeParts), School.HaveThemeParts());
            Assert.Equal(Tables.Levels.GetUserLevelinfo(1)!.CharSlotCount, CurrentUser.Info.CharSlotCount);
        }
    }

    [Fact]
    public void BeingCutOffKeepsEveryWriteThatWasMadeThoughTheAggregateIsStale()
    {
        using var player = new Player().StartWithProgress();
        // A write that is cut off leaves half its bytes in a .tmp file beside the target.
        string[] Drafts() => [.. Directory.EnumerateFiles(player.Host.DataFolder, "*.tmp", SearchOption.AllDirectories)];

        // How much of the state is new after each number of writes; the second write is the slot list.
        int[] renewed = [0, 1, 1, 2, 3, 4, 5, 6];
        // After 3 writes, for example, the first two entries are new and the others old. Both 1
        // and 2 give one new entry, as the slot list does not show in the state. Each round builds
        // on what the last one left.
        foreach (var (writes, count) in renewed.Index())
        {
            var before = State();
            FaultyDisk.InstallIn(player).CutsOffAfter = writes;
            MakeProgress();
            var after = State();
            player.Run(SaveEverything());
            Assert.NotEmpty(Drafts());

            FaultyDisk.InstallIn(player);
            player.Restart();
            Assert.Equal([.. after[..count], .. before[count..]], State());
            Assert.Empty(Drafts());
        }
    }

    [Fact]
    public void FailedSavesAreToldOnceAndRetryWritesTheLatestOfEach()
    {
        using var player = new Player().StartWithProgress();
        var disk = FaultyDisk.InstallIn(player);
        // Only character 1 can be written, so several saves fail together and must share one
        // message.
        disk.FailsToWrite = name => name != SaveNames.Character(1);
        MakeProgress();
        player.Run(SaveEverything());
        Assert.Equal(1, player.OpenMessages);

        player.Click(Texts.Later);
        // The value changes after the first failure, so a retry that wrote the older text would be
        // caught below.
        CurrentUser.Goods.Gem = 999;
        var saver = new VexaUserGoodsSaver();
        player.Run(saver);
        Assert.Equal((false, 1), (saver.Succeeded, player.OpenMessages));

        var latest = State();
        disk.Mend();
        player.Wait(0.5f);
        player.Click(Texts.Retry);
        player.Quit();
        // Retry writes everything as one, so its journal is written first and removed last. The preferences follow at the end.
        Assert.Equal(Records.Length + 4, disk.Changes.Length - 1);
        Assert.Equal("preferences.json", disk.Changes[^1]);
        player.StartWithUser();
        Assert.Equal(latest, State());
    }

    [Fact]
    public void ACharacterThatCannotBeWrittenOrDeletedStaysAsItWas()
    {
        using var player = new Player().StartWithProgress();
        FaultyDisk.InstallIn(player).FailsToWrite = _ => true;
        CurrentUser.Characters.GetCharacterInfo(0)!.Profile.CharacterName = "Renamed";
        var saver = new VexaUserCharacterSaver(0);
        player.Run(saver);
        // The deletion fails on disk, so the character must stay in memory too, and both failures
        // share one message.
        CurrentUser.Characters.DeleteCharacter(0);

        Assert.Equal((false, 1, 1), (saver.Succeeded, CurrentUser.Characters.CharacterCount, player.OpenMessages));
        player.Restart();
        Assert.Equal("Number 0", State()[0]);
    }

    [Fact]
    public void ClosingTheWindowLetsAChainOfSavesFinish()
    {
        using var player = new Player().StartWithUser();
        MakeProgress();
        var latest = State();
        var chain = SaveEverything();
        player.Add(chain);
        // One update begins the chain; the rest is still to come when the window closes.
        chain.OnUpdate();

        player.Quit();

        // IsUpdate turns true once a step has finished, so quitting must have waited for the whole
        // chain.
        Assert.True(chain.IsUpdate);
        player.StartWithUser();
        Assert.Equal(latest, State());
    }
}

/*
 * Checks the queue through which texts are saved and loaded, and the steps built on it. Saves and
 * loads finish in the background, so a test starts them, lets frames pass with Until or Wait, and
 * only then compares callbacks, files and values in memory. The journal is tested by placing a
 * file by hand while the game is down.
 */
using static Tobrandel.Tests.UserFixture;

namespace Tobrandel.Tests;

public sealed class SaveChannelTests
{
    [Fact]
    public void SavesKeepTheirOrderAndASecondLoadJoinsTheFirst()
    {
        using var player = new Player().StartWithUser();
        var channel = VexaGameSaveManager.Instance;
        List<string?> heard = [];
        // Reads the file at the moment a save reports its end, so hearing a, b and c proves that
        // each text was on disk before the next replaced it.
        channel.AddSaveEvent("Note", _ => heard.Add(File.ReadAllText(player.PathOf("Note"))));
        channel.AddLoadEvent("Note", text => heard.Add($"loaded {text}"));

        Array.ForEach(["a", "b", "c"], text => channel.OnSave("Note", text));
        player.Until(() => !channel.IsSaving);
        // Two requests in a row must give a single "loaded c".
        channel.OnLoad("Note");
        channel.OnLoad("Note");
        player.Wait(0.5f);

        Assert.Equal(["a", "b", "c", "loaded c"], heard);
    }

    [Fact]
    public void AJournalIsTakenUpBeforeAnythingLoadsAndOneThatWasNeverFinishedIsDropped()
    {
        using var player = new Player().StartWithUser();
        player.Kill();
        var journal = player.PathOf("SaveJournal");
        File.WriteAllText(journal, """{"Texts":{"UserGoods":"{\"Gem\":99,\"AllRandomCapsule\":2}"},"Claims":[]}""");

        player.StartWithUser();
        // The values reach both memory and the record before the journal is gone.
        player.Until(() => !File.Exists(journal));
        Assert.Equal((99, 2), (CurrentUser.Goods.Gem, CurrentUser.Goods.AllRandomCapsule));
        Assert.Equal(99, player.OnDisk<VexaUserGoodsData>(SaveNames.Goods).Gem);

        player.Kill();
        // This text breaks off in the middle. The 5 must not be applied: the gems stay at 99, the
        // file is removed and one error is noted.
        File.WriteAllText(journal, """{"Texts":{"UserGoods":"{\"Gem\":5""");
        player.StartWithUser();
        Assert.Equal((99, false), (CurrentUser.Goods.Gem, File.Exists(journal)));
        Assert.Equal(1, player.Errors.RemoveAll(error => error == "SaveJournal was not finished, and is dropped."));
    }

    [Fact]
    public void AnErrorInThePlatformIsAFailedSaveAndTheQueueGoesOn()
    {
        using var player = new Player().StartWithUser();
        var calls = 0;
        // The first write throws something other than an IOException, and the second passes.
        FaultyDisk.InstallIn(player).FailsToWrite = _ => calls++ == 0 ? throw new InvalidOperationException("Broken") : false;
        List<bool> results = [];
        CurrentUser.Goods.OnSaveComplete.Add(results.Add);

        CurrentUser.Goods.OnSave();
        CurrentUser.Goods.OnSave();
        player.Until(() => results.Count == 2);

        // Each save reports its own result, in order, and the error is logged without a message to
        // the player.
        Assert.Equal([false, true], results);
        Assert.Equal((1, 0), (player.Errors.RemoveAll(error => error.Contains("Broken")), player.OpenMessages));
    }

    [Fact]
    public void TheWaitPopupStaysItsLeastTimeAndGoesEvenIfTheScreenDoes()
    {
        using var player = new Player().StartWithUser();
        var step = new VexaSaveUpdater(1, new VexaUserGoodsSaver(), new VexaUserInfoSaver());
        var screen = player.Add(step);

        step.OnUpdate();
        // After 0.8 of the least time of 1 the popup must still show, even if both saves are done.
        player.Wait(0.8f);
        Assert.Equal((true, false), (player.App.Popups.IsShowing(PopupNames.Wait), step.IsUpdate));
        // The step was run by this screen; with it gone, the step must still finish and take its
        // popup down.
        screen.Destroy();
        player.Until(() => step.IsUpdate && !player.App.Popups.IsShowing(PopupNames.Wait));
    }

    [Fact]
    public void DeletersRemoveTheRecordsAndLeaveTheValues()
    {
        using var player = new Player().StartWithProgress();
        var before = State();

        player.Run(Screens.Chains.AllAtOnce(
            new VexaUserInfoSaveDeleter(),
            new VexaUserGoodsDeleter(),
            new VexaUserAdvertDeleter(),
            new VexaUserWeeklyAttendDeleter(),
            new VexaUserAllTehemDeleter()));

        // Only the aggregate is left among the records, while the values in memory stay as they
        // were.
        Assert.Equal([SaveNames.Aggregate], Records.Where(name => File.Exists(player.PathOf(name))));
        Assert.Equal(before, State());
    }
}

/*
 * Checks what the engine does with the device around it: preferences, safe file writes, logs,
 * quitting and opening links. Several tests end one run with Quit or Kill and start another on the
 * same player, then look at what the first run left in the data folder.
 */
namespace Tobrandel.Tests;

public sealed class DeviceTests : EngineTest
{
    private string PreferencesFile => Path.Combine(Player.Host.DataFolder, "preferences.json");

    [Fact]
    public void PreferencesAreFlushedOnQuit()
    {
        Preferences.Store.SetInt("Count", 3);
        Preferences.Store.SetFloat("Volume", 1);
        Preferences.Store.SetString("Name", "하나 \"{0}\"");

        Player.Quit();
        var store = Player.StartEngine().App.Preferences;

        Assert.Equal((3, 1f, "하나 \"{0}\""), (store.GetInt("Count"), store.GetFloat("Volume"), store.GetString("Name")));
    }

    /// <summary>
    /// The cases are an empty file, an object cut short, a list in place of an object and a key
    /// given twice. The last two are well-formed enough to be read, yet the default 7 must win over
    /// 3 and 4.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"Count\": 3")]
    [InlineData("[3]")]
    [InlineData("{\"Count\": 3, \"Count\": 4}")]
    public void DamagedPreferencesAreSetAsideAndDefaultsApply(string damaged)
    {
        Player.Quit();
        File.WriteAllText(PreferencesFile, damaged);

        Assert.Equal(7, Player.StartEngine().App.Preferences.GetInt("Count", 7));
        Assert.Equal(damaged, File.ReadAllText(PreferencesFile + ".damaged"));
    }

    [Fact]
    public void AWriteThatFailsLeavesNoDraft()
    {
        var taken = Path.Combine(Player.Host.DataFolder, "taken");
        // A folder that is not empty stands at the target path, so the finished draft cannot take
        // its place and the write must fail.
        Directory.CreateDirectory(Path.Combine(taken, "by a folder"));

        Assert.False(Disk.Try(() => new Disk().Write(taken, [1, 2, 3])));
        Assert.False(File.Exists(taken + ".tmp"));
    }

    [Fact]
    public void TheLogOfTheRunBeforeIsKept()
    {
        var (log, previous) = (
            Path.Combine(Player.Host.DataFolder, "log.txt"),
            Path.Combine(Player.Host.DataFolder, "log.previous.txt"));
        Player.App.Log.Info("The run that crashed");
        Player.Kill();
        Player.StartEngine().App.Log.Info("The run after it");
        Player.Kill();

        Assert.Contains("The run that crashed", File.ReadAllText(previous));
        Assert.DoesNotContain("The run that crashed", File.ReadAllText(log));
        Assert.Contains("The run after it", File.ReadAllText(log));
    }

    [Fact]
    public void AQuitWaitsForWorkButNotForEver()
    {
        // This hold never lets go, so after five seconds the quit is still pending, and only the
        // app's own limit can end it.
        Player.App.HoldQuitWhile(() => true);
        Player.App.Quit();
        Player.Wait(5);
        Assert.False(Player.App.HasQuit);
        Player.Until(() => Player.App.HasQuit);
    }

    [Fact]
    public void OnlyWebLinksAndTheGamesOwnPagesAreOpened()
    {
        var page = Device.InstalledAddress("pages/about.html");
        // The second address starts in the installed folder but climbs out of it.
        string?[] refused =
            ["file:///etc/passwd", Device.InstalledAddress("../content.txt"), "/bin/sh", "javascript:alert(1)", "", null];
        Assert.All(refused, url => Assert.False(Player.Await(Device.OpenUrl(url)), url));
        Assert.True(Player.Await(Device.OpenUrl("https://example.org/")) && Player.Await(Device.OpenUrl(page)));
        Assert.Equal([new Uri("https://example.org/"), new Uri(page)], Player.Host.OpenedLinks);

        // Without a browser even a page that was accepted before reports false.
        Player.Host.HasBrowser = false;
        Assert.False(Player.Await(Device.OpenUrl(page)));
    }
}

/*
 * Checks how cores are started and found, and what is logged on the way. StartUp registers a
 * setting, if there is one, and runs the initialisation, after which the tests query OskanUtil or
 * read the player's log. The player has to be running first, as the field initialiser sees to.
 * Tests that cause errors on purpose take them out of _player.Errors at the end.
 */
namespace Tobrandel.Tests;

public sealed class CoreTests : IDisposable
{
    private readonly Player _player = new Player().StartEngine();

    public void Dispose() => _player.Dispose();

    [Fact]
    public void CoresAreFoundByExactTypeOnceTheyHaveWoken()
    {
        var (first, second) = (new NosyCore(), new NosyCore());
        StartUp(new(() => first, () => second) { TargetFrameRate = 30 });

        // A core cannot be found during its own Awake, only by the time OnInitalizedCore runs.
        // With two of one type, the first is the one found.
        Assert.Equal((null, first), (first.FoundWhenWaking, first.FoundWhenInitialised));
        Assert.Same(first, OskanUtil.GetCore<NosyCore>());
        // NosyCore derives from OskanCore, but a lookup by the base type does not match it.
        Assert.Null(OskanUtil.GetCore<OskanCore>());
        Assert.True(OskanUtil.OnLoadComplete);
        Assert.Equal(30, _player.App.TargetFrameRate);
        Assert.Equal(["OskanCoreInit", nameof(NosyCore), nameof(NosyCore)], _player.Log);

        _player.App.Scenes.Open(new("Next", () => new Node()));
        // The cores must outlive a change of scene.
        Assert.True(first.IsLive);
    }

    [Theory]
    [InlineData(false, "Failed load OskanWork/Setting/OskanCoreSetting")]
    [InlineData(true, "InitLoad : False")]
    public void WithoutSettingsThatAskForThemThereAreNoCores(bool hasSettings, string reason)
    {
        StartUp(hasSettings ? new(() => new NosyCore()) { InitLoad = false } : null);

        Assert.Null(OskanUtil.GetCore<NosyCore>());
        Assert.False(OskanUtil.OnLoadComplete);
        Assert.Equal(["OskanCoreInit", reason, "OskanDevices Null"], _player.Log);
        _player.Errors.Remove(reason);
    }

    [Theory]
    [InlineData(false, "Info a1, Warning Null, Error c")]
    [InlineData(true, "Info a1, Warning Null, Error c, Info d, Info e2, Error f, Error g3")]
    public void DebugLinesAreWrittenOnlyInDebugMode(bool isDebug, string expected)
    {
        StartUp(new() { IsDebug = isDebug });
        var lines = new List<string>();
        // Subscribed after StartUp, so that the lines of the start itself stay out of the list.
        _player.App.Log.Written += (level, line) => lines.Add($"{level} {line}");

        OskanLog.LogFormat("a{0}", 1);
        OskanLog.Warning(null);
        OskanLog.Error("c");
        OskanLog.DebugLog("d");
        OskanLog.DebugLogFormat("e{0}", 2);
        OskanLog.DebugError("f");
        OskanLog.DebugErrorFormat("g{0}", 3);

        Assert.Equal(expected, string.Join(", ", lines));
        _player.Errors.Clear();
    }

    [Fact]
    public void AFormatThatDoesNotFitItsArgumentsIsStillWritten()
    {
        StartUp(new() { IsDebug = true });
        var lines = new List<string>();
        _player.App.Log.Written += (level, line) => lines.Add($"{level} {line}");

        // There is no argument for {1}, which makes string.Format throw. The raw format is written
        // instead, with the arguments in brackets, where a null leaves an empty place.
        OskanLog.LogFormat("size {1}", 4);
        OskanLog.DebugErrorFormat("{", "x", null);

        Assert.Equal(["Info size {1} [4]", "Error { [x, ]"], lines);
        _player.Errors.Clear();
    }

    /// <summary>
    /// The setting is registered before initialisation looks it up. Passing null leaves the path
    /// empty, which is the failed load.
    /// </summary>
    private static void StartUp(OskanCoreSetting? setting)
    {
        if (setting is not null)
            Resources.Add(OskanUtil.SettingPath + OskanUtil.SettingFile, () => setting);
        OskanUtil.OnInitializedOskanCore();
    }

    /// <summary>
    /// Records what a lookup of its own type gives at two moments of its start.
    /// </summary>
    private sealed class NosyCore : OskanCore
    {
        public NosyCore? FoundWhenWaking { get; private set; }

        public NosyCore? FoundWhenInitialised { get; private set; }

        public override void OnInitalizedCore() => FoundWhenInitialised = OskanUtil.GetCore<NosyCore>();

        protected override void Awake() => FoundWhenWaking = OskanUtil.GetCore<NosyCore>();
    }
}

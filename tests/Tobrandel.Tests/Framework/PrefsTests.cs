/*
 * Checks that preference widgets with the same key share one value, refuse what their type cannot
 * hold and write through to disk. Each test drives its widgets through their save methods, then
 * reads back the widgets, the static store or the file. The store and PrefsManager are static, so
 * a player has to be running before a test touches them; the field initialiser sees to that for
 * each test's own instance.
 */
namespace Tobrandel.Tests;

public sealed class PrefsTests : IDisposable
{
    private const string Key = "Volume";

    private readonly Player _player = new Player().StartEngine();

    public void Dispose() => _player.Dispose();

    [Fact]
    public void WidgetsOfAKeyShareOneValueThatIsOnTheDiskAtOnce()
    {
        var heard = new List<string>();
        var controller = new PrefsController
        {
            Key = Key,
            DefaultValue = 3,
            OnInitPrefsEvent = { value => heard.Add($"init {value}") },
            OnChangedPrefsEvent = { value => heard.Add($"changed {value}") },
        };
        // The default of 9 does not show up, because the controller is added first and has already
        // put 3 under the key.
        var provider = new PrefsProvider(EPrefsType.Int) { Key = Key, DefaultValue = 9 };
        var shown = new List<object?>();
        _player.Add(controller, provider, Watch(() => shown.Add(provider.Value)));

        provider.OnSavePrefsBoolean(true);
        controller.Enabled = false;
        // A disabled controller drops its own write, so 7 reaches nobody. It also misses the
        // provider's 4 and catches up when enabled, which it reports as "init 4" and not as a
        // change.
        controller.OnSavePrefsInt(7);
        provider.OnSavePrefsInt(4);
        controller.Enabled = true;

        Assert.Equal(["init 3", "changed 1", "init 4"], heard);
        Assert.Equal([3, 1, 4], shown);
        Assert.Contains("\"Volume\":4", File.ReadAllText(Path.Combine(_player.Host.DataFolder, "preferences.json")));
    }

    [Fact]
    public void AWidgetIgnoresWritesUntilItsBindingsAreReadyAndThenLoadsWhatIsStored()
    {
        Preferences.Store.SetInt(Key, 5);
        var late = new LateProvider<object?>(_player, 1);
        _player.Add(new PrefsController { Key = Key, DefaultValue = late }.As(out var controller));
        // The default is still unbound, so 8 is dropped and the widget reads 0, although the store
        // already holds 5.
        controller.OnSavePrefsInt(8);
        Assert.Equal((0, false), (controller.OnLoadPrefsInt(), PrefsManager.HasKey(Key)));

        late.Wake();
        // The stored 5 wins over the default of 1.
        Assert.Equal(5, controller.OnLoadPrefsInt());
    }

    [Fact]
    public void AValueThatTheTypeCannotHoldIsLoggedAndChangesNothing()
    {
        var changes = 0;
        var controller = new PrefsController { Key = Key, DefaultValue = 3, OnChangedPrefsEvent = { _ => changes++ } };
        _player.Add(controller);

        controller.OnSavePrefsString("loud");
        // 1e20 lies far outside the range of an int, and "loud" is no number, so each write adds
        // one log line.
        controller.OnSavePrefs(1e20);

        Assert.Equal((3, 0), (controller.OnLoadPrefsInt(), changes));
        Assert.Equal(3, Preferences.Store.GetInt(Key));
        Assert.Equal(2, _player.Log.Count(line => line.StartsWith($"The preference {Key} keeps its value", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(EPrefsType.Int, "5", 5)]
    [InlineData(EPrefsType.Int, 2.5f, 2)]
    [InlineData(EPrefsType.Float, "1.5", 1.5f)]
    [InlineData(EPrefsType.String, null, "")]
    public void AValueIsCachedAsGivenAndStoredAsItsType(EPrefsType type, object? given, object stored)
    {
        var prefs = PrefsManager.CreatePrefs(type, Key, given);
        Assert.Equal(given, prefs.Prefs);

        // Loading replaces the cached value with the stored one, so 2.5f comes back as the int 2
        // and null as an empty string.
        prefs.LoadPrefs(type);
        Assert.Equal(stored, prefs.Prefs);
    }
}

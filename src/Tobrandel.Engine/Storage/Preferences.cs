using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tobrandel.Engine;

/// <summary>Small settings by key. They reach the disk on <see cref="Save"/> and when the run ends.</summary>
public sealed class Preferences
{
    // Far more than a few small settings can fill.
    private const int MostBytes = 1 << 20;

    private readonly string _path;
    private readonly JsonObject _values = [];
    private bool _isChanged;

    internal Preferences(string path)
    {
        _path = path;
        try
        {
            if (Device.Disk.Read(path, MostBytes) is { } stored)
                _values = stored.Length <= MostBytes ? Parse(Encoding.UTF8.GetString(stored)) : throw new JsonException();
        }
        catch (Exception error) when (error is JsonException || Disk.IsFailure(error))
        {
            App.Current.Log.Warning("The preferences could not be read and were set aside.");
            Disk.Try(() => Device.Disk.SetAside(path));
            WasDamaged = true;
        }
    }

    /// <summary>The running game's preferences.</summary>
    public static Preferences Store => App.Current.Preferences;

    /// <summary>Whether the stored settings could not be read at the start of the run, so that every value is its default.</summary>
    public bool WasDamaged { get; }

    public bool HasKey(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public string GetString(string key, string fallback = "") => Get(key, fallback);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void Delete(string key) => _isChanged |= _values.Remove(key);

    public void Save()
    {
        if (!_isChanged)
            return;
        _isChanged = !Disk.Try(() => Device.Disk.Write(_path, Encoding.UTF8.GetBytes(_values.ToJsonString())));
        if (_isChanged)
            App.Current.Log.Warning("The preferences could not be written.");
    }

    private static JsonObject Parse(string json) =>
        JsonNode.Parse(json, null, new() { AllowDuplicateProperties = false }) as JsonObject ?? throw new JsonException();

    private T Get<T>(string key, T fallback) =>
        _values[key] is JsonValue value && value.TryGetValue(out T? typed) ? typed : fallback;

    private void Set(string key, JsonNode value)
    {
        _isChanged |= !JsonNode.DeepEquals(_values[key], value);
        _values[key] = value;
    }
}

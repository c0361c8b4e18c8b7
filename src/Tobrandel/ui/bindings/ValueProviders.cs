namespace Tobrandel;

/// <summary>The text form of a bound value; empty when there is none.</summary>
public sealed class ToStringProvider<T> : DataProvider<string?>
{
    public required Binding<T> Data { get; init; }

    protected override IEnumerable<IBinding> Bindings => [Data];

    protected override string Compute() => Data.Value?.ToString() ?? "";
}

/// <summary>The difference of two numbers, or of two texts that spell numbers. Anything else counts as 0.</summary>
public sealed class IntergerSubProvider<T> : DataProvider<int>
{
    public required Binding<T> Integer { get; init; }

    public required Binding<T> Sub { get; init; }

    protected override IEnumerable<IBinding> Bindings => [Integer, Sub];

    protected override int Compute()
    {
        var difference = Parse(Integer.Value) - Parse(Sub.Value);
        OskanLog.DebugLogFormat("On Sub Int {0}", difference);
        return difference;
    }

    private static int Parse(T value) => int.TryParse(value?.ToString(), out var number) ? number : 0;
}

/// <summary>A constant: its followers are not told when it is replaced.</summary>
public sealed class IntegerObject : DataProvider<int>
{
    public int Integer { get; set; }

    protected override int Compute() => Integer;
}

public sealed class LongObject : DataProvider<long>
{
    private readonly Bindable<long> _long = new(0);

    public long Long
    {
        get => _long.Value;
        set => _long.Value = value;
    }

    protected override long Compute() => Long;
}

/// <summary>The address of the game's page in the store. On the desktop the README installed with the game stands for it.</summary>
public sealed class ApplicationDownloadPathProvider : DataProvider<string?>
{
    public const string StorePage = "pages/README.md";

    private string _downloadPath = "";

    public string DownloadPath
    {
        get
        {
            UpdateDownloadPath();
            return _downloadPath;
        }
    }

    public void UpdateDownloadPath() => _downloadPath = Device.InstalledAddress(StorePage);

    protected override string Compute() => DownloadPath;
}

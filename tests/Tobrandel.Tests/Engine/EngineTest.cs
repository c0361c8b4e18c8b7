namespace Tobrandel.Tests;

/// <summary>A run of the bare engine, and a list in which to note what happens.</summary>
public abstract class EngineTest : IDisposable
{
    private readonly List<string> _noted = [];

    protected Player Player { get; } = new Player().StartEngine();

    public void Dispose() => Player.Dispose();

    protected void Note(object? what) => _noted.Add($"{what}");

    /// <summary>Checks what was noted since the last check.</summary>
    protected void AssertNoted(params string[] expected)
    {
        Assert.Equal(expected, _noted);
        _noted.Clear();
    }

    /// <summary>A rectangle by its bottom left corner on the screen.</summary>
    protected static Node Block(float x, float y, float width, float height, params IEnumerable<INodePart?> parts) =>
        new Node(parts).Sized(width, height).At(Anchor.BottomLeft, x, y);
}

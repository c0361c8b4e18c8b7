namespace Tobrandel;

/// <summary>Shows and hides a mark with its toggles.</summary>
public sealed class UniqueMaker(Node uniqueMark, params Toggle[] toggles) : Component
{
    private readonly Node _uniqueMark = uniqueMark;
    private readonly Toggle[] _toggles = toggles;

    public void OnWaterMark(bool value) => _uniqueMark.Active = value;

    protected override void OnEnable()
    {
        _uniqueMark.Position = Vector2.Zero;
        Array.ForEach(_toggles, toggle => toggle.Changed.Add(OnWaterMark));
    }

    protected override void OnDisable() => Array.ForEach(_toggles, toggle => toggle.Changed.Remove(OnWaterMark));
}

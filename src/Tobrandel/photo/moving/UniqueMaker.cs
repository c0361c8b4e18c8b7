namespace Tobrandel;

/// <summary>Shows and hides a mark with its toggles.</summary>
public sealed class UniqueMaker(Node uniqueMark, params Toggle[] toggles) : Component
{
    private readonly Node _uniqueMark = uniqueMark;
    private readonly Toggle[] _toggles = toggles;

    public void OnWaterMark(bool value) => _uniqueMark.Active = value;

    protected override void OnEnable()
    {
        // Back where it stood when the booth opened, so a mark that was never dragged does not jump.
        _uniqueMark.Position = WaterMarkMove.Place;
        Array.ForEach(_toggles, toggle => toggle.Changed.Add(OnWaterMark));
    }

    protected override void OnDisable() => Array.ForEach(_toggles, toggle => toggle.Changed.Remove(OnWaterMark));
}

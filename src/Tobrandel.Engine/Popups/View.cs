namespace Tobrandel.Engine;

/// <summary>A part of a screen that fades and slides in and out. Its node is inactive while it is hidden.</summary>
public class View : Component
{
    private const float Seconds = 0.16f;

    private Routine? _motion;
    private Vector2? _rest;

    /// <summary>Where the view comes from, relative to its place.</summary>
    public Vector2 Slide { get; init; }

    public bool IsShown => Node.Active && !IsLeaving;

    private bool IsLeaving { get; set; }

    public void Show()
    {
        if (IsShown)
            return;
        Node.Active = true;
        Move(leaving: false);
    }

    public void Hide()
    {
        if (IsShown)
            Move(leaving: true);
    }

    // A view whose screen goes away in mid-motion arrives at once.
    protected override void OnDisable()
    {
        if (_motion is not null)
            Arrive();
    }

    private void Move(bool leaving)
    {
        _motion?.Stop();
        _rest ??= Node.Position;
        IsLeaving = leaving;
        if (Node.IsLive)
            _motion = StartRoutine(Motion());
        else
            Arrive();
    }

    private IEnumerable<Wait> Motion()
    {
        foreach (var wait in Ease.Over(Seconds, t => Pose(IsLeaving ? 1 - t : Ease.Out(t))))
            yield return wait;
        Arrive();
    }

    private void Arrive()
    {
        (var hides, IsLeaving, _motion) = (IsLeaving, false, null);
        Pose(1);
        if (hides)
            Node.Active = false;
    }

    private void Pose(float shown) => (Node.Alpha, Node.Position) = (shown, _rest!.Value + (Slide * (1 - shown)));
}

/// <summary>A view that slides in from a side of the screen.</summary>
public sealed class Drawer : View;

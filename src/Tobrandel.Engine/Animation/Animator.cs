namespace Tobrandel.Engine;

/// <summary>A motion of some length. <paramref name="Pose"/> is handed the share of it that has gone, from 0 to 1.</summary>
public sealed record Motion(float Seconds, Action<float> Pose, bool Loops = false);

/// <summary>Plays one motion at a time: its first one whenever it is enabled, and the others when they are triggered.</summary>
public sealed class Animator(Motion? first = null) : Component
{
    private Motion? _playing;
    private float _time;

    /// <summary>The motions that can be started by name.</summary>
    public Dictionary<string, Motion> Triggers { get; } = [];

    /// <summary>How fast time passes for the motion; 0 freezes it where it is.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Starts the motion of that name from its beginning.</summary>
    public void SetTrigger(string name) => Play(Triggers[name]);

    protected override void OnEnable() => Play(first);

    protected internal override void Update() => Advance(Frame.Delta * Speed);

    private void Play(Motion? motion)
    {
        (_playing, _time) = (motion, 0);
        Advance(0);
    }

    private void Advance(float seconds)
    {
        if (_playing is not { } motion)
            return;
        _time = motion.Loops ? (_time + seconds) % motion.Seconds : _time + seconds;
        if (_time >= motion.Seconds)
            _playing = null;
        motion.Pose(_playing is null ? 1 : _time / motion.Seconds);
    }
}

namespace Tobrandel.Engine;

/// <summary>Plays one clip. It keeps time by the frame clock, so it behaves the same without an audio device.</summary>
public sealed class AudioSource : Component
{
    private Playback? _playback;
    private float _time;
    private float _startedAt;
    private bool _isPaused;

    /// <summary>Changing the clip stops the source.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            Stop();
            field = value;
        }
    }

    public float Volume { get; init; } = 1;

    public bool IsMuted
    {
        get;
        set
        {
            field = value;
            _playback?.Volume = Loudness;
        }
    }

    public bool IsPlaying => _playback is not null && Time < Clip!.Length;

    /// <summary>Seconds into the clip. Setting it seeks.</summary>
    public float Time
    {
        get => _playback is null ? _time : Math.Min(Frame.RealTime - _startedAt, Clip!.Length);
        set
        {
            var wasPlaying = IsPlaying;
            Silence();
            _time = Math.Clamp(value, 0, Clip?.Length ?? 0);
            if (wasPlaying)
                Sound();
        }
    }

    private float Loudness => IsMuted ? 0 : Volume;

    /// <summary>Plays the clip from its start.</summary>
    public void Play()
    {
        Stop();
        Sound();
    }

    public void Pause()
    {
        _isPaused |= IsPlaying;
        Silence();
    }

    /// <summary>Goes on from where <see cref="Pause"/> left off.</summary>
    public void Resume()
    {
        if (_isPaused)
            Sound();
    }

    public void Stop()
    {
        Silence();
        (_time, _isPaused) = (0, false);
    }

    private void Sound()
    {
        if (Clip is not null)
            (_playback, _startedAt, _isPaused) = (App.Current.Mixer.Play(Clip, _time, Loudness), Frame.RealTime - _time, false);
    }

    private void Silence()
    {
        _time = Time;
        _playback?.Stop();
        _playback = null;
    }
}

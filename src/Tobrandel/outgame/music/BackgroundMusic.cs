namespace Tobrandel;

/// <summary>A track of the catalogue. Its score is read when it is first played.</summary>
public sealed class BackgroundMusic(string musicName, string composerName, Func<AudioClip> audioClip)
{
    private readonly Lazy<AudioClip> _audioClip = new(audioClip);

    /// <summary>The key of the title's text.</summary>
    public string MusicName => musicName;

    public string ComposerName => composerName;

    /// <summary>The picture in a list.</summary>
    public required Sprite AlbumCover { get; init; }

    /// <summary>The picture in the player.</summary>
    public required Sprite Cover { get; init; }

    public AudioClip AudioClip => _audioClip.Value;

    public bool IsIn(AudioSource source) => _audioClip.IsValueCreated && source.Clip == AudioClip;
}

/// <summary>One position of the play list.</summary>
public sealed record BGPlay(BackgroundMusic Track)
{
    public AudioClip BGplayClip => Track.AudioClip;

    public string BGplayName => Track.MusicName;

    public Sprite BGplayCover => Track.Cover;
}

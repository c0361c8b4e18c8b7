using System.Collections.Concurrent;
using System.Text.Json;

namespace Tobrandel.Screens;

/// <summary>The full-colour pictures of the interface.</summary>
public enum Pictures
{
    AdReward,
    AppIcon,
    Burst,
    Calendar,
    Capsule,
    CodeTicket,
    Dots,
    Friends,
    Gem,
    GemPile,
    Gift,
    Logo,
    PortraitGlow,
    ShareReward,
}

public enum Sounds
{
    Boing,
    Click,
    Coin,
    Gacha,
    LevelUp,
    Pop,
    Reward,
    Shutter,
}

/// <summary>The installed pictures and sounds that screens are made of. They never change, so all runs in a process share them.</summary>
public static class Art
{
    private static readonly ConcurrentDictionary<string, Sprite> Sprites = new();
    private static readonly ConcurrentDictionary<string, AudioClip> Clips = new();

    extension(Icons icon)
    {
        public Sprite Sprite => Drawing($"icons/{FileName(icon)}");
    }

    extension(Pictures picture)
    {
        public Sprite Sprite => picture.InstalledIn(App.Current.Host.ContentFolder);

        /// <summary>The picture in a folder of installed content, which can be asked for before there is a run.</summary>
        public Sprite InstalledIn(string contentFolder) => Drawing(contentFolder, $"interface/{FileName(picture)}");
    }

    extension(Sounds sound)
    {
        public AudioClip Clip => sound.InstalledIn(App.Current.Host.ContentFolder);

        /// <inheritdoc cref="InstalledIn(Pictures, string)"/>
        public AudioClip InstalledIn(string contentFolder) => Score(contentFolder, $"sounds/{FileName(sound)}");

        public void Play() => App.Current.Mixer.Play(sound.Clip, fromSeconds: 0, volume: 1);
    }

    public static string PathOf(string file) => Path.Combine(App.Current.Host.ContentFolder, file);

    public static Sprite Drawing(string name) => Drawing(App.Current.Host.ContentFolder, name);

    public static AudioClip Score(string name) => Score(App.Current.Host.ContentFolder, name);

    private static Sprite Drawing(string contentFolder, string name) =>
        Sprites.GetOrAdd(Path.Combine(contentFolder, $"art/{name}.svg"), path => Sprite.FromSvg(() => File.ReadAllText(path)));

    /// <summary>A score of the content installed in a folder, which can be read before there is a run.</summary>
    public static AudioClip Score(string contentFolder, string name) =>
        Clips.GetOrAdd(Path.Combine(contentFolder, $"audio/{name}.score"), path => AudioClip.Parse(File.ReadAllText(path)));

    private static string FileName(Enum member) => JsonNamingPolicy.KebabCaseLower.ConvertName(member.ToString());
}

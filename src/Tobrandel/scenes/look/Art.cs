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
        public Sprite Sprite => Drawing($"interface/{FileName(picture)}");
    }

    extension(Sounds sound)
    {
        public AudioClip Clip => Score($"sounds/{FileName(sound)}");

        public void Play() => App.Current.Mixer.Play(sound.Clip, fromSeconds: 0, volume: 1);
    }

    public static string PathOf(string file) => Path.Combine(App.Current.Host.ContentFolder, file);

    public static Sprite Drawing(string name) =>
        Sprites.GetOrAdd(PathOf($"art/{name}.svg"), path => Sprite.FromSvg(() => File.ReadAllText(path)));

    public static AudioClip Score(string name) =>
        Clips.GetOrAdd(PathOf($"audio/{name}.score"), path => AudioClip.Parse(File.ReadAllText(path)));

    private static string FileName(Enum member) => JsonNamingPolicy.KebabCaseLower.ConvertName(member.ToString());
}

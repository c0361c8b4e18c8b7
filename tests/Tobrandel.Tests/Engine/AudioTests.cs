/*
 * Renders scores through a Mixer without an audio device and measures the samples. Shipped music
 * and sounds are checked for loudness, length and clicks; short scores written in place test
 * pitch, parse errors, seeking, limiting and memory use. Each test gets a fresh mixer, and every
 * call to Render moves its playbacks on, so the order of Play, Stop and Render is the timeline of
 * the test.
 */
using Tobrandel.Engine;
using Xunit;

namespace Tobrandel.Tests;

public sealed class AudioTests
{
    private const string Header = "tempo 60\ntrack t bass reverb=0\nsection s\n";

    // A low, smooth tone, in which any pop stands out as a large step between samples.
    private static readonly AudioClip Drone = AudioClip.Parse($"{Header}track low pad reverb=0\nlow | A2 |\nplay s");

    private readonly Mixer _mixer = new();

    public static TheoryData<string> ScoresIn(string folder) =>
        [.. Directory.GetFiles(AudioPath(folder), "*.score").Select(path => $"{folder}/{Path.GetFileName(path)}")];

    [Theory]
    [MemberData(nameof(ScoresIn), "music")]
    public void MusicIsEquallyLoudAndClean(string score)
    {
        (AudioClip clip, float[] samples) = RenderWhole(score);

        Assert.InRange(clip.Length, 55, 90);
        // Mean power in decibels: -23 stands for a mean square of about 0.005.
        Assert.InRange(Decibels(samples), -23.5, -22.5);
        Assert.InRange(Peak(samples), 0, 0.7f);
        Assert.InRange(LargestStep(samples), 0, 0.15f);
        // Renders half a second past the end; by its last 2400 stereo frames the tail must have
        // died away.
        Assert.InRange(Peak(Render(0.5f).AsSpan(^4800..)), 0, 0.005f);
    }

    [Theory]
    [MemberData(nameof(ScoresIn), "sounds")]
    public void SoundsAreShortPromptAndUnclipped(string score)
    {
        (AudioClip clip, float[] samples) = RenderWhole(score);

        Assert.InRange(clip.Length, 0.03f, 3);
        Assert.InRange(Peak(samples), 0.15f, 0.7f);
        // The first frame must be all but silent, so there is no click, yet within 1000 frames the
        // sound must be heard.
        Assert.InRange(Peak(samples.AsSpan(..2)), 0, 0.001f);
        Assert.InRange(Peak(samples.AsSpan(..2000)), 0.02f, 0.7f);
    }

    [Theory]
    [InlineData("t | A4 |", 440)]
    [InlineData("t | Bb3 - |", 233)]
    [InlineData("t | A3>A4 |", 248)]
    [InlineData("chords | F#m |\nt | 3 |", 440)]
    [InlineData("chords | G7 |\nt | 7 |", 698)]
    public void StepsSoundAtTheirPitch(string bars, int cyclesInTheFirstSecond)
    {
        _mixer.Play(AudioClip.Parse($"{Header}{bars}\nplay s"), 0, 1);
        float[] samples = Render(1);

        // Counts how often the left channel rises through zero, which a steady tone does once per
        // cycle: 440 times in a second for A4. The samples alternate between left and right, hence
        // the steps of two.
        int rises = Enumerable.Range(1, samples.Length / 2 - 1).Count(i => samples[2 * i - 2] < 0 && samples[2 * i] >= 0);
        Assert.InRange(rises, cyclesInTheFirstSecond - 3, cyclesInTheFirstSecond + 3);
    }

    [Theory]
    [InlineData("tempo fast", 4)]
    [InlineData("tempo 0", 4)]
    [InlineData("track u kazoo", 4)]
    [InlineData("track u flute pan=2", 4)]
    [InlineData("u | C4 |", 4)]
    [InlineData("t | |", 4)]
    [InlineData("t | C4 |\nt | H4 |", 5)]
    [InlineData("t | - C4 |", 4)]
    [InlineData("t | 3 |", 4)]
    [InlineData("chords | Cx |\nt | 3 |", 4)]
    [InlineData("chords | C | F | G |\nt | 1 | 3 |", 5)]
    [InlineData("section s", 4)]
    [InlineData("play other", 4)]
    [InlineData("t | . |", 5)]
    public void ABadScoreNamesItsLine(string lines, int line)
    {
        FormatException error = Assert.Throws<FormatException>(() => AudioClip.Parse($"{Header}{lines}\nplay s"));
        Assert.StartsWith($"Line {line}: ", error.Message);
    }

    [Fact]
    public void PlayingFromTheMiddleSoundsAsIfItHadPlayedAllAlong()
    {
        AudioClip clip = AudioClip.Parse($"{Header}t | C4 E4+G4 - C5>C4 |\nplay s");
        Playback fromTheTop = _mixer.Play(clip, 0, 1);
        Render(2.5f);
        float[] expected = Render(1);
        fromTheTop.Stop();
        // Lets the stopped playback fade out before the second one is compared with the recording.
        Render(0.1f);

        _mixer.Play(clip, 2.5f, 1);
        // Skips the first 2400 stereo frames, in which the new playback may still be fading in.
        Assert.InRange(Render(1).Zip(expected, (a, b) => Math.Abs(a - b)).Skip(4800).Max(), 0, 0.002f);
    }

    [Fact]
    public void StartsSeeksVolumeChangesAndStopsDoNotPop()
    {
        // One silent frame in front, so that a jump at the very start is measured as well.
        List<float> samples = [0, 0];
        Playback playback = _mixer.Play(Drone, 1.001f, 1);
        samples.AddRange(Render(0.101f));
        playback.Volume = 0.1f;
        samples.AddRange(Render(0.101f));
        playback.Volume = 1;
        samples.AddRange(Render(0.101f));
        playback.Stop();
        // Starts straight after the stop, so the end of one playback and the start of the next
        // fall into the same render.
        playback = _mixer.Play(Drone, 2.004f, 1);
        samples.AddRange(Render(0.101f));
        playback.Stop();
        samples.AddRange(Render(0.05f));

        Assert.InRange(Peak([.. samples]), 0.2f, 0.7f);
        Assert.InRange(LargestStep([.. samples]), 0, 0.02f);
        Assert.InRange(Peak(Render(0.05f)), 0, 1e-6f);
    }

    [Fact]
    public void ACrowdOfPlaybacksIsLimitedAndMakesRoomWhenItEnds()
    {
        for (int i = 0; i < 100; i++)
            _mixer.Play(Drone, 3.9f, 1);

        // A hundred drones at once must come close to full scale without reaching it. They start
        // near their end, so after this second they are gone and a single drone is back at its
        // usual level.
        Assert.InRange(Peak(Render(1)), 0.9f, 0.99f);
        _mixer.Play(Drone, 1, 1);
        Assert.InRange(Peak(Render(0.1f)), 0.2f, 0.7f);
    }

    [Fact]
    public void NothingPilesUpWithoutAnAudioDevice()
    {
        // A function of its own, so that no local variable of the test keeps a playback alive.
        WeakReference PlayAndForget() => new(_mixer.Play(Drone, 0, 1));

        WeakReference[] playbacks = [.. Enumerable.Range(0, 500).Select(_ => PlayAndForget())];
        GC.Collect();

        Assert.InRange(playbacks.Count(playback => playback.IsAlive), 0, 40);
    }

    [Fact]
    public void RenderingAllocatesNothing()
    {
        _mixer.Play(Load("music/neon-steps.score"), 30, 1);
        // The first render and the loading of the second score may allocate; only the render
        // between the two readings is measured, and it includes the start of a sound.
        float[] buffer = Render(1);
        _mixer.Play(Load("sounds/gacha.score"), 0, 1);

        long before = GC.GetAllocatedBytesForCurrentThread();
        _mixer.Render(buffer);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private static string AudioPath(string name) => Path.Combine(AppContext.BaseDirectory, "content", "audio", name);

    private static AudioClip Load(string score) => AudioClip.Parse(File.ReadAllText(AudioPath(score)));

    private static double Decibels(float[] samples) => 10 * Math.Log10(samples.Average(sample => sample * sample));

    private static float Peak(ReadOnlySpan<float> samples)
    {
        float peak = 0;
        foreach (float sample in samples)
            peak = Math.Max(peak, Math.Abs(sample));

        return peak;
    }

    private static float LargestStep(ReadOnlySpan<float> stereo)
    {
        float largest = 0;
        // Compares with the sample two places back, which belongs to the same channel.
        for (int i = 2; i < stereo.Length; i++)
            largest = Math.Max(largest, Math.Abs(stereo[i] - stereo[i - 2]));

        return largest;
    }

    private (AudioClip Clip, float[] Samples) RenderWhole(string score)
    {
        AudioClip clip = Load(score);
        _mixer.Play(clip, 0, 1);
        return (clip, Render(clip.Length));
    }

    private float[] Render(float seconds)
    {
        // Rounds down to whole frames before doubling, so the buffer always holds complete left
        // and right pairs.
        float[] samples = new float[2 * (int)(seconds * Mixer.SampleRate)];
        _mixer.Render(samples);
        return samples;
    }
}

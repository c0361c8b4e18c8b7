/*
 * Polls the MusicManager each frame to show its track. When MusicChanged is set, Update reloads
 * the length, title and cover and clears the flag; otherwise it only moves the slider and elapsed
 * time to the source's position. While the slider is held the direction reverses, and its value is
 * written to the source.
 */
namespace Tobrandel;

/// <summary>The player's view of the current track: its cover, its title, and a slider to seek with.</summary>
public sealed class MusicTimeSlider : Component
{
    private bool _isTouched;

    public required Slider Slider { get; init; }

    public required Label Elapsed { get; init; }

    public required Label Total { get; init; }

    public required Label Title { get; init; }

    public required Image Cover { get; init; }

    public required Sprite EmptyCover { get; init; }

    private static MusicManager Music => MusicManager.Instance;

    public void TimeSliderTouchIn()
    {
        _isTouched = true;
        Music.Source.Time = Slider.Value;
        Elapsed.Text = Format(Slider.Value);
    }

    public void TimeSliderTouchOut() => _isTouched = false;

    protected override void Awake()
    {
        Slider.Held.Add(held => (held ? TimeSliderTouchIn : (Action)TimeSliderTouchOut)());
        Slider.Changed.Add(_ =>
        {
            // ShowTime writes the slider only while it is not held, so this check keeps its
            // whole-second value from being sent back as a seek.
            if (_isTouched)
                TimeSliderTouchIn();
        });
    }

    protected override void Start() => ShowTrack();

    protected override void Update()
    {
        if (Music.MusicChanged)
            ShowTrack();
        else
            ShowTime();
    }

    /// <summary>
    /// Cuts fractions and does not roll over into hours: 125.7 gives 02:05, and 3725 gives 62:05.
    /// </summary>
    private static string Format(float seconds) => $"{(int)seconds / 60:D2}:{(int)seconds % 60:D2}";

    private void ShowTrack()
    {
        Slider.Max = (int)(Music.Source.Clip?.Length ?? 0);
        Total.Text = Format(Slider.Max);
        Title.Text = Localized.Localize(Music.Current?.BGplayName);
        Cover.Sprite = Music.Current?.BGplayCover ?? EmptyCover;
        Music.MusicChanged = false;
        ShowTime();
    }

    private void ShowTime()
    {
        if (_isTouched)
            return;
        Slider.Value = (int)Music.Source.Time;
        Elapsed.Text = Format(Slider.Value);
    }
}

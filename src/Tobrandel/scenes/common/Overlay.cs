/*
 * Builds the layer with the toast and the touch sparkles, and connects it to the shared Notices: a
 * told text goes to the toast, an alert to MessagePopup. Build adds handlers to that shared
 * instance and keeps them there, so it is meant to run once.
 */
using static Tobrandel.Screens.Look;

namespace Tobrandel.Screens;

/// <summary>What lies over every scene for the whole run.</summary>
public static class Overlay
{
    private const float ToastSeconds = 3;

    public static Node Build()
    {
        var line = new Bindable<string?>("");
        var toast = Column(Fill(Palette.Ink.WithAlpha(0.94f), 30), Text(line).FontSize(25).Tinted(Color.White).Wrapped())
            .Padded(28, 18).Dock(Anchor.Bottom, offset: 170, margin: 56).Named("Toast").Untouchable().Hidden()
            .With(new View { Slide = new(0, -24) }.As(out var view), new ObjectDelayActive(ToastSeconds));

        // The toast node is reused for each text, so a new one replaces the line before it.
        Notices.Instance.Told.Add(text =>
        {
            // Off first, so that a new line gets its full time.
            toast.Active = false;
            // Set before the view shows, so that the old line does not slide in.
            line.Value = text;
            view.Show();
        });
        Notices.Instance.Alerted.Add(MessagePopup.Show);
        return new("Overlay", toast, Sparkles());
    }

    private static Node Sparkles()
    {
        var twinkle = Icons.Twinkle.Sprite;
        return new("Sparkles", new TouchEffect(
            new Particles(twinkle) { StartColor = Palette.Yellow, Burst = 6, Size = 26, Speed = 380, Lifetime = 0.45f },
            new Particles(twinkle) { StartColor = Palette.Violet, Burst = 3, TrailSpacing = 64, Size = 18, Speed = 200 }));
    }
}

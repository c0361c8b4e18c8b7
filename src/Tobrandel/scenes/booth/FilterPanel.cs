/*
 * Builds the filter tab: a scrolling row of filter cells above a brightness slider. One
 * FilterControl joins them, as it is driven by the slider, handed to each cell and given the shot
 * taken for the previews. While the first, plain filter is on, the brightness row is dimmed and
 * ignores the pointer.
 */
using static Tobrandel.Screens.Look;

namespace Tobrandel.Screens;

internal static class FilterPanel
{
    private const float UsualBrightness = 0.8f;

    /// <summary>
    /// The grey at the slider's starting value. Toned divides by it and the previews are tinted
    /// with it, so the two cancel out: a gain of 1.1 becomes an exposure of 1.1 / grey, and times
    /// the grey that is 1.1 again.
    /// </summary>
    private static readonly float UsualGrey = FilterControl.GreyAt(UsualBrightness);

    /// <summary>
    /// The cells appear in this order. The plain filter must stay first, because Build takes
    /// cells[0] as the one that turns the brightness row off.
    /// </summary>
    private static readonly Filter[] Filters =
    [
        new(Texts.FilterNone, "#4A3F5C", new()),
        new(Texts.FilterPeach, "#7A3A4C", Toned(0xFFE4E0, saturation: 0.95f, gain: 1.09f)),
        new(Texts.FilterSunset, "#74401F", Toned(0xFFD6AC, saturation: 1.1f, gain: 1.06f)),
        new(Texts.FilterVivid, "#7A2352", Toned(0xFFFDFB, saturation: 1.5f)),
        new(Texts.FilterMint, "#1F5549", Toned(0xDCFFF0, saturation: 0.85f, gain: 1.04f)),
        new(Texts.FilterDream, "#4F3A86", Toned(0xEEDDFF, saturation: 0.8f, gain: 1.1f)),
        new(Texts.FilterNight, "#28356B", Toned(0xA9BAFF, saturation: 0.7f, gain: 0.96f)),
        new(Texts.FilterSepia, "#5A432C", Toned(0xFFE2B8, saturation: 0.12f, gain: 1.03f)),
        new(Texts.FilterMono, "#38363F", Toned(0xFDFDFF, saturation: 0)),
    ];

    public static Node Build(BoothPicture picture)
    {
        var brightness = SliderBar(BoothScene.Accent).Named("Brightness").Flexible().Out(out Slider slider);
        var number = Text(out var label).Muted().Width(52);
        var control = new FilterControl(slider, label, picture.Filtered);
        var group = new ToggleGroup();
        slider.Changed.Add(_ => control.PressFilter());
        slider.Changed.Add(_ => control.SetTextToValue());
        // Set after both handlers are attached, so that the control and the number beside the
        // slider hear of the starting value.
        slider.Value = UsualBrightness;
        TakePreview(picture, control);

        Node[] cells = [.. Filters.Select(filter => FilterCell(filter, group, picture.Filtered, control))];
        var plain = cells[0].Require<Toggle>();
        plain.IsOn = true;
        return Column(
                control,
                Scroll(Row(cells).Gap(12).Padded(16), Axis.Horizontal).Height(216),
                Row(Icon(Icons.Sun, Palette.Muted), Text(Texts.Brightness).FontSize(25), brightness, number)
                    .Gap(12).Padded(Margin, 0).Height(80).Out(out var row),
                Watch(() => (row.Alpha, row.IgnoresPointer) = plain.IsOn ? (0.4f, true) : (1, false)))
            .Gap(4).Aligned(Anchor.Top);
    }

    // The exposure makes up for the grey of the brightness, so that a filter looks right where the slider starts.
    private static Material Toned(int tint, float saturation, float gain = 1) =>
        new() { Color = Color.Hex(tint), Saturation = saturation, Exposure = gain / UsualGrey };

    private static void TakePreview(BoothPicture picture, FilterControl control)
    {
        // The screen capture hands its result to the control through SetFilter.
        var shot = new ScreenCapture(new CameraCapture(Camera.Main, Screen.Size) { OnSanpConvertEvent = { control.SetFilter } });
        var face = picture.Root.Add(new Node(shot).Sized(480, 520));
        // Waits for the character to load and then for the end of that frame, so that the shot has
        // a drawn character to take. It runs again on each later load event.
        picture.Character.OnLoadCompleteEvent.Add(() => shot.After(Wait.EndOfFrame, () => shot.OnCapture(face)));
    }

    private static Node FilterCell(Filter filter, ToggleGroup group, Node view, FilterControl control)
    {
        var toggle = new Toggle { Group = group };
        // A material that counts as white has no exposure to make up for the grey, so its preview
        // stays at full brightness. The others carry that exposure and would look too bright
        // without the grey.
        var grey = FilterControl.IsWhite(filter.Material) ? 1 : UsualGrey;
        var preview = new Image { Material = filter.Material, Color = new(grey, grey, grey), Radius = 14 };
        var band = Row(Fill(Palette.Ink, 14).As(out var bottom), Text(filter.Name).FontSize(22).Out(out Label name)).Padded(4, 0);
        var lettering = new CameraTXT(name, toggle);
        return Cell(toggle, BoothScene.Accent,
                new Node(preview).Dock(Anchor.Top, 126, offset: 9, margin: 9),
                band.Dock(Anchor.Bottom, 36, offset: 9, margin: 9),
                new FilterToggle(filter.Band, view, preview, bottom, control),
                lettering,
                Watch(lettering.Check))
            .Sized(134, 184).Named(filter.Name.ToString());
    }

    private sealed record Filter(Texts Name, string Band, Material Material);
}

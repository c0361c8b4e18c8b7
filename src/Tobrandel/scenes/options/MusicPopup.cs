/*
 * Builds the music popup: the current song with its seek bar, the transport buttons, and two
 * tabbed lists for the playlist and the shelf. The nodes here start out blank, and components such
 * as MusicTimeSlider, MusicPopUpButtons and PlayListController receive references to the ones they
 * work with. Build makes both lists first, because the tabs need the whole list and the controller
 * needs the container of its rows.
 */
using static Tobrandel.Screens.Look;

namespace Tobrandel.Screens;

public static class MusicPopup
{
    /// <summary>
    /// The ground of the panel and also of its rows, so a playlist row stands out only when its
    /// colour changes.
    /// </summary>
    internal static readonly Color Night = Color.Hex(0x372D4B);
    internal static readonly Color Pale = Color.Hex(0xC4BCDA);

    /// <summary>
    /// Looked up on each use, so nothing here holds on to an earlier instance.
    /// </summary>
    private static MusicManager Music => MusicManager.Instance;

    public static Node Build(Popup popup)
    {
        // Modal ignores a click on the dimmed screen unless this is set. Dialog would set it, but
        // this popup builds its own panel.
        popup.Dismiss = popup.Hide;
        var tabs = new ToggleGroup();
        var playList = List(Texts.PlayListEmpty, out var playRows);
        var shelf = List(Texts.MusicShelfEmpty, out var shelfRows);
        return Modal(popup, Column(
                Fill(Night, 36),
                NowPlaying(),
                Transport(),
                Row(ListTab(Texts.PlayList, new() { Group = tabs, IsOn = true }, playList),
                    ListTab(Texts.MusicShelf, new() { Group = tabs }, shelf),
                    Spacer(),
                    EditToggle()).Gap(0),
                new Node(playList, shelf).Height(6 * PlayList.Pitch),
                new PlayListController(MusicRows.InPlayList, MusicRows.OnShelf, playRows.Named("PlaylistContainer"), shelfRows),
                RoundButton(Icons.Close, popup.Hide, Palette.Muted).Sized(64).At(Anchor.TopRight, -12, -12))
            .Gap(14).Padded(28).Sized(656, 0));
    }

    /// <summary>
    /// The order of the arguments matters: the out variables are assigned while the picture and the
    /// column are built, and MusicTimeSlider, coming last, can then take them.
    /// </summary>
    private static Node NowPlaying() => Row(
        Picture(null as Sprite, radius: 26).Sized(196).Out(out Image cover),
        Column(
            Text(Texts.Music).FontSize(23).Tinted(Palette.Yellow).Aligned(Anchor.Left),
            Text(out var title).FontSize(34).Tinted(Color.White).Aligned(Anchor.Left).Height(52),
            SliderBar(Palette.Pink, wholeNumbers: true).Named("Seek").Out(out Slider slider),
            Row(Time(out var elapsed), Spacer(), Time(out var total)).Padded(10, 0)).Gap(0).Flexible(),
        new MusicTimeSlider
        {
            Slider = slider,
            Elapsed = elapsed,
            Total = total,
            Title = title,
            Cover = cover,
            EmptyCover = Art.Drawing("albums/empty"),
        }).Gap(24);

    private static Node Time(out Label label) => Text(out label).FontSize(22).Tinted(Pale);

    private static Node Transport()
    {
        // Made first because its methods are the click handlers. The pairing runs crosswise:
        // PlayButton carries the pause icon and calls PauseBTN, while PauseButton carries the play
        // icon and calls PlayBTN. Both share one square of 100 units, so they lie on the same
        // spot.
        var buttons = new MusicPopUpButtons();
        buttons.PlayButton = MainButton(Icons.Pause, buttons.PauseBTN);
        buttons.PauseButton = MainButton(Icons.Play, buttons.PlayBTN);
        return Row(
            buttons,
            IconButton(Icons.SkipPrevious, Color.White, buttons.PreviousSongButton),
            new Node(buttons.PlayButton, buttons.PauseButton).Sized(100),
            IconButton(Icons.SkipNext, Color.White, buttons.NextSongButton),
            MuteToggle().At(Anchor.Right)).Gap(36);
    }

    private static Node MainButton(Icons icon, Action click) =>
        new Node(icon.ToString(), Fill(Palette.Pink, 50).As(out var face), Icon(icon, Color.White, 50))
            .Pressable(new Button { Clicked = { click } }, face, Palette.Pink);

    internal static Node IconButton(Icons icon, Color color, Action click) =>
        new Node(icon.ToString(), Icon(icon, color, 48)).Sized(76).OnClick(click);

    private static Node MuteToggle()
    {
        // The mute icon follows the toggle by itself, while the volume icon is handed to MuteSound
        // together with the toggle.
        var toggle = new Toggle();
        return new Node(
                "Mute",
                Icon(Icons.Volume, Pale, 44).Out(out var sounding),
                Icon(Icons.Mute, Palette.Pink, 44).ShownWhen(() => toggle.IsOn),
                new MuteSound(toggle, sounding))
            .Sized(76).Pressable(toggle);
    }

    /// <summary>
    /// The yellow underline follows the toggle. List and label go to MusicTapTXT, so the tab must
    /// be given the same list node that Build places in the panel.
    /// </summary>
    private static Node ListTab(Texts name, Toggle toggle, Node list) =>
        Row(
                Text(name).Out(out Label label),
                new Node(Fill(Palette.Yellow, 3)).Dock(Anchor.Bottom, 5, margin: 14).ShownWhen(() => toggle.IsOn),
                new MusicTapTXT(toggle, list, label))
            .Padded(14, 0).Sized(0, 64).Named(name.ToString()).Pressable(toggle);

    private static Node EditToggle()
    {
        // Edit mode lives in the music manager and not in the popup; the toggle passes each change
        // on to it.
        var toggle = new Toggle { Changed = { isOn => Music.OnEditMode = isOn } };
        return Row(
                Fill(Palette.Ink, 32).As(out var face),
                Text(() => (toggle.IsOn ? Texts.MusicEditDone : Texts.MusicEdit).Text).FontSize(24).Tinted(Color.White),
                Watch(() => face.Color = toggle.IsOn ? Palette.Violet : Palette.Ink))
            .Padded(26, 0).Sized(0, 64).Named(nameof(Texts.MusicEdit)).Pressable(toggle);
    }

    /// <summary>
    /// Gives out the inner container and not the scroll view, because the rows have to be added to
    /// the container. The hint relies on this too, as it counts the container's children.
    /// </summary>
    private static Node List(Texts whenEmpty, out Node rows)
    {
        var container = rows = Column().Gap(0);
        var hint = Column(Icon(Icons.Music, Pale, 72), Paragraph(whenEmpty).FontSize(25).Tinted(Pale)).Padded(60, 0).Hidden();
        // Checked every frame because rows come and go without any notice to this list.
        return new(Scroll(container), hint, new Hooks { EveryFrame = () => hint.Active = container.Children.Count == 0 });
    }
}

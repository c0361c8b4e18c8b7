/*
 * Builds one row for each of the two music lists. Track lays out what they share, a cover, a title
 * and a composer, and each template adds its own buttons and a component, PlayList or NonPlayList,
 * that receives the parts and handles the clicks.
 */
using static Tobrandel.Screens.Look;

namespace Tobrandel.Screens;

/// <summary>The templates of the rows in the music popup.</summary>
public static class MusicRows
{
    public static Node InPlayList()
    {
        // Declared before the buttons because their handlers call the row, while the row in turn
        // needs the buttons. The lambdas capture the variable and not its value, so they find the
        // row once it is assigned below.
        PlayList? row = null;
        var node = Track(out var cover, out var title, out var composer).With(
            MusicPopup.IconButton(Icons.Minus, Palette.Pink, () => row!.Delete()).Out(out var remove),
            new Node("Drag", Icon(Icons.Drag, MusicPopup.Pale), new PlayList.Handle()).Sized(64, 84).Out(out var handle));
        cover.Node.Add(Equaliser().OnClick(() => row!.SelectAndPauseButton()).Out(out var indicator));
        row = new PlayList
        {
            AlbumCover = cover,
            MusicName = title,
            ComposerName = composer,
            EditButton = remove,
            DragButton = handle,
            SelectAndPause = indicator,
        };
        // OnClick has to come first, as Highlight requires a Button on the node. Running at the
        // start as well gives the first frame its proper colours.
        return node.OnClick(row.SelectButton).With(row, new Hooks { Starting = Highlight, EveryFrame = Highlight });

        void Highlight()
        {
            // The state of the equaliser mark decides the title's colour, so the two cannot
            // disagree.
            title.Color = indicator.Active ? Palette.Yellow : Color.White;
            node.Tinted(row.IsDragging || node.Require<Button>().IsHovered ? Palette.Ink : MusicPopup.Night);
        }
    }

    public static Node OnShelf()
    {
        // Assigned after the button that calls it, as in the playlist row. Here only the plus
        // button takes a click, not the whole row.
        NonPlayList? row = null;
        var node = Track(out var cover, out var title, out var composer)
            .With(MusicPopup.IconButton(Icons.Plus, Palette.Mint, () => row!.Create()).Out(out var add));
        row = new NonPlayList { AlbumCover = cover, MusicName = title, ComposerName = composer, EditButton = add };
        return node.With(row);
    }

    /// <summary>
    /// The height must stay at PlayList.Pitch, by which the popup sizes its view of six rows. The
    /// Night box belongs to the row node itself, which lets Highlight tint it.
    /// </summary>
    private static Node Track(out Image cover, out Label title, out Label composer) =>
        Row(
                Fill(MusicPopup.Night, 22),
                Picture(null as Sprite, radius: 16).Sized(80).Out(out cover),
                Column(
                    Text(out title).Tinted(Color.White).Aligned(Anchor.Left),
                    Text(out composer).FontSize(22).Tinted(MusicPopup.Pale).Aligned(Anchor.Left)).Gap(0).Padded(12, 0).Flexible())
            .Gap(8).Padded(10, 0).Height(PlayList.Pitch).Named("Track");

    private static Node Equaliser()
    {
        Node[] bars = [LevelBar(-16), LevelBar(0), LevelBar(16)];
        return new Node("Playing", Fill(Palette.Dim, 16), new Animator(new(2.4f, Pose, Loops: true))).With(bars);

        static Node LevelBar(float x) => new Node(Fill(Color.White, 5)).Sized(10, 44).At(Anchor.Center, x);

        // Each bar swings between 0.3 and 1 of its height. The factors 3, 4 and 5 are whole
        // numbers, so t = 0 and t = 1 give the same pose and the loop shows no jump. The shift of
        // 2 * i keeps the bars apart.
        void Pose(float t)
        {
            foreach (var (i, bar) in bars.Index())
                bar.Scale = new(1, 0.65f + (0.35f * MathF.Sin((t * MathF.Tau * (3 + i)) + (2 * i))));
        }
    }
}

/*
 * Builds the crop tab: four shape cells in one toggle group, the watermark switch, and hooks that
 * follow the page being enabled and disabled. Choosing a shape activates its frame, gives the
 * capture its index and then updates the dimming. The hooks run that same dimming step, so the
 * frames and the overlay change as the player enters or leaves the tab.
 */
using static Tobrandel.Screens.Look;

namespace Tobrandel.Screens;

internal static class CropPanel
{
    public static Node Build(CropFrames frames, CropCapture capture, Node watermark)
    {
        var group = new ToggleGroup();
        var signed = new Toggle { IsOn = true };
        var page = Column(
                Buttons(
                    Shape(CropShape.Whole, Icons.Picture, Texts.CropWhole).Out(out Toggle whole),
                    Shape(CropShape.Free, Icons.Crop, Texts.CropFree),
                    Shape(CropShape.Square, Icons.CropSquare, Texts.CropSquare),
                    Shape(CropShape.Round, Icons.CropCircle, Texts.CropRound)).Gap(12),
                Row(
                    Outlined(Palette.Line),
                    Picture(Art.Drawing("booth/watermark")).Sized(150, 50),
                    Text(Texts.ShowWatermark).FontSize(25).Aligned(Anchor.Left).Flexible(),
                    Switch(signed).Named("WatermarkSwitch"),
                    new UniqueMaker(watermark, signed)).Padded(20, 0).Height(96),
                new Hooks { Enabling = () => ShowFrame(isEditing: true), Disabling = () => ShowFrame(isEditing: false) })
            .Padded(16).Aligned(Anchor.Top);
        // Switched on after its Changed handler is attached, so that the starting shape takes the
        // same path as a press.
        whole.IsOn = true;
        return page;

        Node Shape(CropShape shape, Icons icon, Texts name)
        {
            var toggle = new Toggle { Group = group };
            toggle.Changed.Add(isOn =>
            {
                // The toggle that goes off only hides its own frame; the one that comes on does
                // the rest.
                frames.Shapes[(int)shape].Active = isOn;
                if (!isOn)
                    return;
                // Must come before ShowFrame, which reads the capture's crop index to choose the
                // dimming.
                capture.SetCropIndex((int)shape);
                ShowFrame(isEditing: true);
            });
            var content = Column(Icon(icon, Palette.Muted, 60).Tinted(Ink), Text(name).FontSize(24).Tinted(Ink));
            return Cell(toggle, BoothScene.Accent, content.Gap(10).Padded(8)).Height(164).Named(name.ToString());

            Color Ink() => toggle.IsOn ? Palette.Ink : Palette.Muted;
        }

        // On the other tabs the handles go, and a faint dimming is left to show what the picture will hold.
        void ShowFrame(bool isEditing)
        {
            frames.Frames.Alpha = isEditing ? 1 : 0;
            // The circle has its own dimming only while editing. On leaving the tab it goes
            // through ToggleOverLay(false) like the other shapes.
            if (isEditing && capture.CropIndex == CropCapture.CircleIndex)
                frames.Overlay.OnOverLayWithCenter();
            else
                frames.Overlay.ToggleOverLay(isEditing);
        }
    }
}

using static Tobrandel.Screens.Look;

namespace Tobrandel.Screens;

public static class ThemeCover
{
    public static readonly Material Open = new();
    public static readonly Material Locked = new() { Saturation = 0.15f, Color = new(0.86f, 0.84f, 0.94f) };

    /// <summary>The cover that the player chose for a theme, greyed while the theme is not theirs.</summary>
    public static Node Of(int themeId, float radius)
    {
        var chosen = new ThemeArtStyleGetter { ThemeIndex = themeId };
        var material = new ArtStyleSlotThemeMaterialProvider
        {
            SuccessData = Bind(() => CurrentUser.Parts.IsThemeContains(themeId)),
            SuccessMaterial = Open,
            DefaultMaterial = Locked,
        };
        return Picture(null as Sprite, ImageFit.Cover, radius).Out(out Image cover).With(
            new ImageSetter { Target = cover, Data = new ThemeImageGetter { ThemeIndex = themeId, ImageIndex = chosen } },
            Watch<Material>(material, look => cover.Material = look));
    }

    /// <summary>The lock and level shown over a theme that is not open yet.</summary>
    public static Node Lock(ThemeData theme) =>
        Row(
                Fill(Palette.Ink.WithAlpha(0.85f), 32),
                Icon(Icons.Lock, Color.White, 32),
                OnPill(Text(() => Texts.ThemeLevel.Format(theme.UnlockLevel))))
            .Gap(10).Padded(24, 0).Sized(0, 64).At(Anchor.Center)
            .ShownWhen(() => !CurrentUser.Parts.IsThemeContains(theme.ThemeId));
}

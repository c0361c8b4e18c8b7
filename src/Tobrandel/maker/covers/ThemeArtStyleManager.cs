namespace Tobrandel;

/// <summary>Remembers which of its three covers each theme shows.</summary>
public sealed class ThemeArtStyleManager
{
    public const string Hash_Name = "ThemeArtStyle";
    public const int None = -1;

    public ThemeArtStyleManager()
    {
        foreach (var themeId in Tables.Themes.GetThemeIdList().Where(themeId => GetValue(themeId) == None))
            Preferences.Store.SetInt(GetKey(themeId), 1);
    }

    public static ThemeArtStyleManager Instance => PerRun.Get<ThemeArtStyleManager>();

    public string GetKey(int themeId) => $"{Hash_Name}_{themeId}";

    /// <summary>The cover's number, from 1.</summary>
    public int GetValue(int themeId) => Preferences.Store.GetInt(GetKey(themeId), None);
}

/// <summary>Starts a view of a theme's covers on the chosen one, and stores the one in view when told to.</summary>
public sealed class SaveThemeArtStyle(SnapScroll scroll) : BindingOperator
{
    private readonly SnapScroll _scroll = scroll;

    public required Binding<int> ThemeIndex { get; init; }

    protected override IEnumerable<IBinding> Bindings => [ThemeIndex];

    public void SetThemeArtStyle()
    {
        Preferences.Store.SetInt(ThemeArtStyleManager.Instance.GetKey(ThemeIndex.Value), _scroll.TargetPanel + 1);
        Preferences.Store.Save();
        foreach (var cover in Stage.FindAll<ImageSetter>().ToArray())
        {
            cover.Node.Active = false;
            cover.Node.Active = true;
        }
    }

    protected override void Start()
    {
        if (ThemeArtStyleManager.Instance.GetValue(ThemeIndex.Value) is not ThemeArtStyleManager.None and var cover)
            _scroll.GoToPanel(cover - 1);
    }
}

/// <summary>Sets the sprite of an image that shows cover art, and marks it for a refresh when another is chosen.</summary>
public sealed class ImageSetter : Setter<Image, Sprite?>
{
    public override void UpdateTargetValue(Image target, Sprite? value) => target.Sprite = value;
}

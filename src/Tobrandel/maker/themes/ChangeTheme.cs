/*
 * Fills a snap scroll with one cell per listed theme at Start, then shows the state of the panel
 * in view through SetTheme. SetTheme hands that panel's theme and download to two holders,
 * switches the three buttons, and gives an owned, downloaded theme to MakeResourceManager.
 * EndPurchaseTheme and EndDownloading follow a purchase and a download; they lead back to SetTheme
 * once a theme has been added or the remaining size has reached zero.
 */
namespace Tobrandel;

/// <summary>The theme picker: a cell for every listed theme, and the one button that fits the theme in view.</summary>
public sealed class ChangeTheme(
    SnapScroll scroll,
    Func<ThemeData, Node> themeObject,
    (Label Current, Label End) position,
    (Material Unlocked, Material Locked) materials,
    (Node Make, Node Release, Node Download) buttons,
    (ContextHolder Theme, ContextHolder Download) inView) : Component
{
    private readonly Func<ThemeData, Node> _themeObject = themeObject;
    private readonly Label _curText = position.Current;
    private readonly Label _endText = position.End;
    private readonly Material _unlockMaterial = materials.Unlocked;
    private readonly Material _lockMaterial = materials.Locked;
    private readonly Node _makeButton = buttons.Make;
    private readonly Node _releaseButton = buttons.Release;
    private readonly Node _downloadButton = buttons.Download;
    private readonly ContextHolder _themeData = inView.Theme;
    private readonly ContextHolder _themeDownload = inView.Download;
    /// <summary>
    /// Empty until Start runs. It holds unlisted themes too, so its indices need not match the
    /// panels.
    /// </summary>
    private ThemeData[] _themeList = [];

    public bool IsFilled => _themeList.Length > 0;

    public void SetTheme()
    {
        if (ArtStyleSlot.At(scroll.Content, scroll.TargetPanel) is not { ThemeDataContext: { } theme } cell)
            return;
        (_themeData.Context, _themeDownload.Context) = (theme, cell.ThemeDownloader);
        var isOwned = CurrentUser.Parts.IsThemeContains(theme.ThemeId);
        // One button is on at a time: an unowned theme shows release whatever its size, an owned
        // one with 5 left shows download, and an owned one with 0 left shows make.
        _releaseButton.Active = !isOwned;
        _downloadButton.Active = isOwned && theme.DownloadSize > 0;
        _makeButton.Active = isOwned && theme.DownloadSize <= 0;
        // The maker is told only of a theme that is ready, so scrolling to a locked one leaves its
        // former theme in place.
        if (_makeButton.Active)
            (MakeResourceManager.Instance.ThemeId, MakeResourceManager.Instance.AssetLabel) = (theme.ThemeId, theme.Label);
        _curText.Text = $"{scroll.TargetPanel + 1}";
    }

    public void MoveTheme(int index) => scroll.GoToPanel(index);

    public void EndPurchaseTheme()
    {
        CoverOf(scroll.Panels[scroll.TargetPanel]).Material = _unlockMaterial;
        // The buttons wait for the theme to be added to the user's parts, since SetTheme reads
        // ownership from there.
        CurrentUser.Parts.AddNewThemeEvent.Add(OnThemeOpened);
    }

    /// <summary>The size is refreshed only after the download has ended, so it is the size that is waited for.</summary>
    public void EndDownloading()
    {
        // The theme is captured now, so scrolling away does not change whose size is waited for;
        // SetTheme then shows whichever panel is in view.
        if (_themeData.Get<ThemeData>() is { } theme)
            After(Wait.Until(() => theme.DownloadSize <= 0), SetTheme);
    }

    public void HideSelectTheme()
    {
        Stage.Find<ThemeOpenButton>()?.OnButton();
        VexaUIPopupManager.Instance.HidePopup(PopupNames.SelectTheme);
    }

    protected override void Start()
    {
        _themeList = Tables.Themes.GetThemeDataList();
        foreach (var theme in _themeList.Where(theme => theme.IsListed))
        {
            var cover = CoverOf(scroll.Content.Add(_themeObject(theme)));
            var style = ThemeArtStyleManager.Instance.GetValue(theme.ThemeId);
            // Cover art needs both a chosen style and image data for the theme; without either,
            // the face icon is used.
            cover.Sprite = style != ThemeArtStyleManager.None && Tables.Covers.GetImageData(theme.ThemeId) is { } covers
                ? covers.GetImage(style)
                : theme.FaceIcon;
            cover.Material = CurrentUser.Parts.IsThemeContains(theme.ThemeId) ? _unlockMaterial : _lockMaterial;
        }

        _endText.Text = $"{scroll.Panels.Count}";
        SetTheme();
    }

    protected override void OnDestroy() => CurrentUser.Parts.AddNewThemeEvent.Remove(OnThemeOpened);

    /// <summary>
    /// Relies on the cover being the first child of the cell, so nodes built by the themeObject
    /// function must keep that order.
    /// </summary>
    private static Image CoverOf(Node cell) => cell.Children[0].Require<Image>();

    private void OnThemeOpened(VexaThemeContext theme)
    {
        CurrentUser.Parts.AddNewThemeEvent.Remove(OnThemeOpened);
        SetTheme();
    }
}

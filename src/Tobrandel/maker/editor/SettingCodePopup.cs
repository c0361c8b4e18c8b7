/*
 * Show gathers what the popup displays from a part's row, its mirror twin and its theme, and hands
 * each piece to the setter for that widget. The caller supplies the icon, since the row alone does
 * not tell which colour is worn.
 */
namespace Tobrandel;

/// <summary>Fills the popup that shows a part's code.</summary>
public sealed class SettingCodePopup(Image partsImage, Label artist, Label score, Label code, Node? mirrorPartsIcon) : Component
{
    private readonly Image _partsImage = partsImage;
    private readonly Label _artist = artist;
    private readonly Label _score = score;
    private readonly Label _code = code;
    private readonly Node? _mirrorPartsIcon = mirrorPartsIcon;

    /// <summary>A part and its mirror twin show as one: the higher score, and whichever code there is.</summary>
    public void Show(VexaPartsContext row, Sprite? icon)
    {
        var mirror = row.HaveMirrorParts ? Tables.Parts.GetPartsData(row.ThemeId, row.MirrorPartsId) : null;
        SetPartsImage(icon);
        // Without a twin the row's own score stands in for the missing one: 30 and no twin gives
        // 30, 30 and 50 gives 50.
        SetScore(Math.Max(row.PartsScore, mirror?.PartsScore ?? row.PartsScore).ToString());
        // The row's own code wins. If both are missing, SetCode turns the null into an empty
        // label.
        SetCode(string.IsNullOrEmpty(row.PartsCode) ? mirror?.PartsCode : row.PartsCode);
        SetArtist(Tables.Themes.GetThemeData(row.ThemeId).NameKey);
        HaveMirrorParts(row.HaveMirrorParts);
    }

    public void SetPartsImage(Sprite? sprite) => _partsImage.Sprite = sprite;

    public void SetArtist(string key) => _artist.Text = Localized.Localize(key);

    public void SetScore(string text) => _score.Text = text;

    public void SetCode(string? text) => _code.Text = text ?? "";

    public void HaveMirrorParts(bool on) => _mirrorPartsIcon?.Active = on;
}

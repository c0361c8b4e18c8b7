/*
 * Switches the look of a tab's pieces between on and off. Setting IsOn stores the state and calls
 * UpdateTap, which picks OnTap or OffTap; subclasses override these to change an image, a label's
 * text or its colour. Enabling the component applies the stored state again.
 */
namespace Tobrandel;

/// <summary>A piece of a tab that looks one way while the tab is on, and another while it is off.</summary>
public abstract class TapUI : Component
{
    private bool _isOn;

    public bool IsOn
    {
        get => _isOn;
        set
        {
            // There is no check for an unchanged value, so setting the same state again reapplies
            // the look.
            _isOn = value;
            UpdateTap();
        }
    }

    public void UpdateTap()
    {
        if (_isOn)
            OnTap();
        else
            OffTap();
    }

    protected override void OnEnable() => UpdateTap();

    protected virtual void OnTap()
    {
    }

    protected virtual void OffTap()
    {
    }
}

public sealed class TapImage(Image uiImage, Sprite? onSprite, Sprite? offSprite) : TapUI
{
    private readonly Image _uiImage = uiImage;
    private readonly Sprite? _onSprite = onSprite;
    private readonly Sprite? _offSprite = offSprite;

    public Image UIImage => _uiImage;

    protected override void OnTap() => _uiImage.Sprite = _onSprite;

    protected override void OffTap() => _uiImage.Sprite = _offSprite;
}

/// <summary>A tab that only remembers whether it is on.</summary>
public sealed class TapPopupUI : TapUI;

/// <summary>
/// Both texts are keys that are looked up at each switch or enabling, so a changed translation
/// shows only then.
/// </summary>
public sealed class TapLabelText(Label text, string onText = "CollecttionTXT", string offText = "BottomBarArtStyleTXT") : TapUI
{
    private readonly Label _text = text;
    private readonly string _onText = onText;
    private readonly string _offText = offText;

    protected override void OnTap() => _text.Text = Localized.Localize(_onText);

    protected override void OffTap() => _text.Text = Localized.Localize(_offText);
}

public sealed class TapTXTColor(Label text) : TapUI
{
    public Label Text => text;

    /// <summary>
    /// A new colour shows at the next UpdateTap, not when it is set.
    /// </summary>
    public Color OnColor { get; set; } = Color.White;

    public Color OffColor { get; set; } = Color.Black;

    protected override void OnTap() => Text.Color = OnColor;

    protected override void OffTap() => Text.Color = OffColor;
}

/*
 * Draws a list cell for a part and turns input on it into wearing the part or showing its code.
 * OnEnable draws the cell from Parts, MakeController and IsLocked, so these must be set before the
 * cell is enabled. After that the toggle drives it: OnToggled opens the tab's options, loads the
 * part and selects it. Pointer events run beside this and start or stop the hold that ends in
 * SettingCodePopup.
 */
namespace Tobrandel;

/// <summary>One cell of the part list: a click wears its part, and a long press on one that is not free shows its code.</summary>
public sealed class PartsSlot(Toggle toggle, Image image, Node costBase, Node holdSlider, Image holdFill)
    : Component, IPressHandler, IHoverHandler
{
    /// <summary>
    /// The popup takes 1.5 seconds of holding: 0.5 with nothing shown, so that a quick click does
    /// not flash the slider, then 1 while it fills.
    /// </summary>
    private const float HoldDelay = 0.5f;
    private const float HoldSeconds = 1;

    private readonly Image _image = image;
    private readonly Node _costBase = costBase;
    private readonly Node _holdSlider = holdSlider;
    private Routine? _holdRoutine;

    public required Node CheckImg { get; init; }

    public required Node NewImg { get; init; }

    public required Node NotHave { get; init; }

    /// <summary>The list sets this and what follows before it shows the cell.</summary>
    public Parts Parts { get; set; } = null!;

    public MakePartsController MakeController { get; set; } = null!;

    public bool IsLocked { get; set; }

    /// <summary>Null when the tab does not offer the option.</summary>
    public Node? ColorToggle { get; set; }

    /// <inheritdoc cref="ColorToggle"/>
    public Node? MoveToggle { get; set; }

    private static MakeResourceManager Manager => MakeResourceManager.Instance;

    public void LoadData(EPartsColor color)
    {
        MakeController.LoadData(Parts, color);
        CheckImg.Active = true;
    }

    public void InitOption(bool on)
    {
        // Type and View are set before the node is activated, so the move panel never appears
        // still tied to another cell's layer.
        if (on && MoveToggle?.Get<PartsMove>() is { } move)
            (move.Type, move.View) = (Parts.Type, MakeController.GetImgLayer(Parts.Type));
        MoveToggle?.Active = on;
        ColorToggle?.Active = on;
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!IsLocked && !toggle.IsOn)
            MakeController.Foresee(Parts, MakeController.ColorFor(Parts));
        // OnEnable shows _costBase only for an unlocked part whose row says it is not free, so a
        // part without a row starts no hold.
        if (!IsLocked && _costBase.Active)
            _holdRoutine = StartRoutine(Hold(pointer));
    }

    public void OnPointerUp(PointerEvent pointer) => StopHold();

    public void OnHover(bool isOver)
    {
        if (!isOver)
            StopHold();
    }

    protected override void OnEnable()
    {
        _image.Sprite = IsLocked ? Parts.DefaultIcon : MakeController.IconOf(Parts);
        _image.Node.Alpha = IsLocked ? 0.45f : 1;
        NotHave.Active = IsLocked;
        _costBase.Active = !IsLocked && Manager.RowOf(Parts.PartsId) is { IsFreeParts: false };
        NewImg.Active = Manager.OwnedEntry(Parts) is { IsNew: true };
        CheckImg.Active = toggle.IsOn;
        toggle.Changed.Add(OnToggled);
    }

    protected override void OnDisable()
    {
        toggle.Changed.Remove(OnToggled);
        StopHold();
    }

    private void OnToggled(bool isOn)
    {
        CheckImg.Active = isOn;
        InitOption(isOn);
        if (!isOn)
            return;
        LoadData(MakeController.ColorFor(Parts));
        Node.Require<SelectPartSetter>().UpdateCharacterPart();
        // The mark goes from the owned entry and the cell together. Later selections find IsNew
        // false and skip the save.
        if (Manager.OwnedEntry(Parts) is { IsNew: true } owned)
        {
            owned.IsNew = NewImg.Active = false;
            Manager.OwnedTheme?.OnSave();
        }
    }

    private IEnumerable<Wait> Hold(PointerEvent press)
    {
        yield return Wait.Seconds(HoldDelay);
        _holdSlider.Active = true;
        foreach (var wait in Ease.Over(HoldSeconds, share => holdFill.FillAmount = Ease.Smooth(share)))
            yield return wait;
        // With IsClick cleared, the release that follows a full hold does not count as a click.
        _holdSlider.Active = press.IsClick = false;
        if (Manager.RowOf(Parts.PartsId) is { } row)
            VexaUIPopupManager.Instance.ShowPopup(PopupNames.Code)?.Node.Find<SettingCodePopup>()?.Show(row, IsLocked ? Parts.DefaultAloneIcon : MakeController.AloneIconOf(Parts));
    }

    /// <summary>
    /// A routine stopped midway never reaches its own hiding of the slider, so that is done here.
    /// The routine is null until the first hold.
    /// </summary>
    private void StopHold()
    {
        _holdRoutine?.Stop();
        _holdSlider.Active = false;
    }
}

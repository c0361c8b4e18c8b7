/*
 * Sets the shared cancel cell up for whichever tab is drawn, showing it as on if nothing of that
 * type is worn.
 */
namespace Tobrandel;

/// <summary>The cell that takes the open tab's type off.</summary>
public sealed class PartsCancelSlot(MakePartsController makeController, Toggle toggle, Node colorToggle, Node moveToggle)
    : Component
{
    private readonly MakePartsController _makeController = makeController;
    private readonly Toggle _toggle = toggle;
    private readonly Node _colorToggle = colorToggle;
    private readonly Node _moveToggle = moveToggle;

    public void InitCancelSetting(PartsType type)
    {
        // The previous tab's handler has to go before IsOn is set, or setting it could take off
        // that tab's type.
        _toggle.Changed.Clear();
        _toggle.IsOn = _makeController.Info[type].PartsId == MakePartsController.Nothing;
        _toggle.Changed.Add(isOn =>
        {
            if (!isOn)
                return;
            _makeController.SetNullImageAtView(type);
            _colorToggle.Active = _moveToggle.Active = false;
        });
    }
}

/*
 * Passes an item to SelectPublic when the cell's toggle turns on, listening only while the cell is
 * enabled; a cell without an item just shows its mark.
 */
namespace Tobrandel;

/// <summary>An item's cell: turning its toggle on puts the item on the stage.</summary>
public class BackGroundSlot(Image icon, Node checkImg) : Component
{
    private readonly Node _checkImg = checkImg;

    public Image Icon => icon;

    public Node CheckImg => _checkImg;

    public BackGroundObject? BgObject { get; set; }

    public SelectPublicController? SelectPublic { get; set; }

    public Toggle Toggle => Node.Require<Toggle>();

    public virtual void IsOn(bool value)
    {
        CheckImg.Active = value;
        if (value && BgObject is not null)
            ViewData(BgObject);
    }

    public virtual void ViewData(BackGroundObject item) => SelectPublic?.LoadData(item);

    protected override void OnEnable()
    {
        Toggle.Changed.Add(IsOn);
        // A toggle changed while the cell was off raised no call here, so the mark is read from
        // its state.
        CheckImg.Active = Toggle.IsOn;
    }

    protected override void OnDisable()
    {
        Toggle.Changed.Remove(IsOn);
        CheckImg.Active = false;
    }
}

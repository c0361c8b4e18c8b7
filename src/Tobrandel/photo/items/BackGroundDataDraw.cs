namespace Tobrandel;

/// <summary>Draws one kind's items into a list whose first two cells are the cancel cell and the flip cell.</summary>
public class BackGroundDataDraw(Func<Node> cell, Node list, SelectPublicController publicController)
    : BaseDataDraw<BackGroundObject>(cell, list)
{
    private readonly SelectPublicController _publicController = publicController;

    /// <summary>The cells made at the start. The pool grows for a longer list.</summary>
    public int MAX_PUBLIC_COUNT { get; init; } = 8;

    public SelectPublicController PublicController => _publicController;

    public override void Draw(BackGroundObject row, int index, bool isColor, bool isMove, bool isActive)
    {
    }

    public virtual void Drawing(
        EBackgroundType kind, BackGroundObject[] items, Node activeView, Binding<Node?> reverseTarget, bool isReverse)
    {
        InitBaseButton(activeView, reverseTarget, isReverse, kind);
        InitDataPool(items.Length - DrawList.Count);
        foreach (var (item, slot) in items.Zip(DrawList))
            ObjectDraw(item, slot);
    }

    public virtual void ObjectDraw(BackGroundObject item, Node cell)
    {
        // The cell is still off, so its slot does not take this for a new choice.
        if (_publicController.SelectPublicId.TryGetValue(item.Type, out var selected))
            cell.Require<Toggle>().IsOn = selected == item.BackgroundId;
        Fill(cell, item);
    }

    public void InitBaseButton(Node view, Binding<Node?> reverseTarget, bool isReverse, EBackgroundType kind)
    {
        var cancel = DrawPosObject.Children[0].Require<CancelSlot>();
        (cancel.View, cancel.Type) = (view, kind);
        cancel.InitCancelSetting();
        DrawPosObject.Children[1].Require<ReverseSlot>().InitReverseSetting(reverseTarget, isReverse);
    }

    protected override void Awake() => InitDataPool(MAX_PUBLIC_COUNT);

    protected void Fill(Node cell, BackGroundObject item)
    {
        var slot = cell.Require<BackGroundSlot>();
        (slot.Icon.Sprite, slot.SelectPublic, slot.BgObject) = (item.Icon, _publicController, item);
        cell.Named($"{item.Type}{item.BackgroundId}").Active = true;
    }
}

/// <summary>Draws the decorations. Several can be chosen at once, so their cells keep their state.</summary>
public sealed class DecoDataDraw(Func<Node> cell, Node list, SelectPublicController publicController)
    : BackGroundDataDraw(cell, list, publicController)
{
    public override void ObjectDraw(BackGroundObject item, Node cell) => Fill(cell, item);
}

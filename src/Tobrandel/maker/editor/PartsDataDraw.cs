namespace Tobrandel;

/// <summary>The part list that all tabs share. The first child of its parent is the cell that takes a type off.</summary>
public sealed class PartsDataDraw(
    Func<Node> cell,
    Node parent,
    MakePartsController makeController,
    Node colorToggle,
    Node moveToggle) : BaseDataDraw<Parts>(cell, parent)
{
    private readonly MakePartsController _makeController = makeController;
    private readonly Node _ColorToggle = colorToggle;
    private readonly Node _MoveToggle = moveToggle;

    public MakePartsController MakeController => _makeController;

    /// <summary>Also hides the option buttons, which belong to a cell of the list.</summary>
    public override void ClearDataPool()
    {
        base.ClearDataPool();
        _ColorToggle.Active = _MoveToggle.Active = false;
    }

    public override void Draw(Parts row, int index, bool isColor, bool isMove, bool isActive)
    {
        if (MakeResourceManager.Instance.OwnedTheme is null)
        {
            OskanLog.Error("don't reached enough level");
            return;
        }

        var slot = Fill(row, index, isLocked: false, isOn: isActive);
        (slot.ColorToggle, slot.MoveToggle) = (isColor ? _ColorToggle : null, isMove ? _MoveToggle : null);
        if (isActive)
        {
            slot.Node.Require<SelectPartSetter>().UpdateCharacterPart();
            slot.InitOption(true);
        }

        slot.Node.Active = true;
    }

    public void NotHavePartsDraw(Parts part, int index) => Fill(part, index, isLocked: true, isOn: false).Node.Active = true;

    // The cell is still hidden here and so not listening: setting its toggle wears nothing.
    private PartsSlot Fill(Parts part, int index, bool isLocked, bool isOn)
    {
        InitDataPool(index - DrawList.Count + 1);
        var cell = DrawList[index].Named($"Part{part.PartsId}");
        var entry = new VexaCharacterPartsInfoContext { PartsId = part.PartsId, PartsType = (int)part.Type };
        cell.Require<ContextHolder>().Context = entry;
        cell.Require<Toggle>().IsOn = isOn;
        cell.Require<Toggle>().Interactable = !isLocked;

        var slot = cell.Require<PartsSlot>();
        (slot.Parts, slot.MakeController, slot.IsLocked) = (part, _makeController, isLocked);
        return slot;
    }
}

namespace Tobrandel;

/// <summary>Draws rows into a pool of cells that is made once, so that showing a list only switches cells on and off.</summary>
public abstract class BaseDataDraw<T>(Func<Node> drawingObject, Node drawPosObject) : Component
{
    public const int MAX_PARTS = 400;

    private readonly List<Node> _drawList = [];
    private readonly Func<Node> _drawingObject = drawingObject;
    private readonly Node _drawPosObject = drawPosObject;

    public IReadOnlyList<Node> DrawList => _drawList;

    public Node DrawPosObject => _drawPosObject;

    public void InitDataPool(int count)
    {
        for (var i = 0; i < count; i++)
            _drawList.Add(CreateDrawSlot());
    }

    /// <summary>A new cell under the parent and in its toggle group. It is off, and so wakes only when it is used.</summary>
    public Node CreateDrawSlot()
    {
        var cell = _drawPosObject.Add(_drawingObject().Hidden());
        if (_drawPosObject.Get<ToggleGroup>() is { } group)
            cell.Get<Toggle>()?.Group = group;
        return cell;
    }

    public virtual void ClearDataPool() => _drawList.ForEach(cell => cell.Active = false);

    public abstract void Draw(T row, int index, bool isColor, bool isMove, bool isActive);

    protected override void Awake() => InitDataPool(MAX_PARTS);
}

namespace Tobrandel;

public enum EMoveDirection
{
    Up,
    Down,
    Right,
    Left,
}

public sealed class ArrowButtonDictionary : Dictionary<EMoveDirection, Node>;

/// <summary>Nudges a layer in its type's steps. Only <see cref="SavePosition"/> keeps a move; closing puts it back.</summary>
public sealed class PartsMove(MakePartsController makeController, VexaMakeContext makeContext, Toggle toggle) : Component
{
    private readonly MakePartsController _makeController = makeController;
    private readonly VexaMakeContext _makeContext = makeContext;
    private readonly Toggle _toggle = toggle;

    public PartsType Type { get; set; }

    public Node? View { get; set; }

    /// <summary>The panel's arrows. One is hidden while the layer cannot go further that way.</summary>
    public ArrowButtonDictionary ArrowButton { get; } = [];

    /// <summary>The selected part's icon, in the colour that it is worn in.</summary>
    public Sprite? PartsImage =>
        MakeResourceManager.Instance.PartOf(_makeContext.SelectPart) is { } part ? _makeController.IconOf(part) : null;

    /// <summary>The offset that was last kept.</summary>
    public Vector2 StartPos => _makeController.Info[Type].PartsPosition;

    private Vector2 Offset => View?.Position ?? default;

    public static bool CanMove(PartsType type) => StepsOf(type).Limit != Vector2.Zero;

    public void OnClickDirectionButton(EMoveDirection direction) => MoveTo(Offset + (Toward(direction) * StepsOf(Type).Step));

    public void MoveReset() => MoveTo(Vector2.Zero);

    public void SavePosition()
    {
        _makeController.Info[Type].PartsPosition = Offset;
        _toggle.IsOn = false;
    }

    public void MoveCheck()
    {
        foreach (var (direction, arrow) in ArrowButton)
        {
            var way = Toward(direction);
            var limit = Vector2.Dot(StepsOf(Type).Limit, Vector2.Abs(way));
            arrow.Active = limit > 0 && Vector2.Dot(Offset, way) < limit;
        }
    }

    protected override void Awake() => _toggle.Changed.Add(_ => MoveTo(StartPos));

    protected override void OnDisable() => View?.Position = StartPos;

    // A count of -1 means that the type does not move along that axis.
    private static (Vector2 Step, Vector2 Limit) StepsOf(PartsType type)
    {
        var info = Tables.PartsTypes.GetTypeMoveInfo((int)type);
        var (step, count) = (new Vector2(info[0], info[2]), new Vector2(info[1], info[3]));
        return (step, step * Vector2.Max(count, Vector2.Zero));
    }

    private static Vector2 Toward(EMoveDirection direction) => direction switch
    {
        EMoveDirection.Up => Vector2.UnitY,
        EMoveDirection.Down => -Vector2.UnitY,
        EMoveDirection.Right => Vector2.UnitX,
        _ => -Vector2.UnitX,
    };

    private void MoveTo(Vector2 offset)
    {
        View?.Position = offset;
        MoveCheck();
    }
}

/*
 * Start splits the catalogue's parts of the type into owned and locked ones and listens to the
 * tab's toggle. Switching it on calls Drawing, which waits for the catalogue and then refills the
 * PartsDataDraw that all tabs share. MakePartsController and ColorToggle call Drawing too, to show
 * a changed colour or a failed load.
 */
namespace Tobrandel;

/// <summary>The tab of one part type. Switched on, it lists the type's parts: the owned ones, then the locked ones.</summary>
public abstract class BasePartsData(PartsType type) : Component, IHoverHandler
{
    /// <summary>
    /// Both lists are set in Start, and Drawing does not look at ownership again.
    /// </summary>
    private Parts[] _haveParts = [];
    private Parts[] _notHaveParts = [];
    private PartsDataDraw _draw = null!;

    public PartsType PType { get; set; } = type;

    /// <summary>Whether the type cannot be taken off.</summary>
    public bool IsRequired { get; init; }

    public bool IsColor { get; init; } = true;

    public bool IsMove { get; init; } = true;

    public bool IsOpen => Node.Require<Toggle>().IsOn;

    private static MakeResourceManager Manager => MakeResourceManager.Instance;

    public void Drawing(PartsType type) => After(Wait.Until(() => Manager.PartsLoad.OnLoadComplete), () =>
    {
        // Read after the wait, so the marked cell is the part worn when the list is drawn.
        var wornId = _draw.MakeController.Info[type].PartsId;
        PrepareIcons();
        // Clearing also hides the option buttons, so it has to come before the worn part's Draw,
        // which sets its options up.
        _draw.ClearDataPool();
        SetCancelActive(IsRequired, type);
        foreach (var (index, part) in _haveParts.Index())
            _draw.Draw(part, index, IsColor, IsMove && PartsMove.CanMove(type), isActive: part.PartsId == wornId);
        // Locked parts continue the numbering: after three owned parts (0 to 2) the first locked
        // one gets index 3.
        foreach (var (index, part) in _notHaveParts.Index())
            _draw.NotHavePartsDraw(part, _haveParts.Length + index);
    });

    public void SetCancelActive(bool isRequired, PartsType type)
    {
        GetCancelButton().Active = !isRequired;
        if (!isRequired)
            GetCancelButton().Require<PartsCancelSlot>().InitCancelSetting(type);
    }

    public Node GetCancelButton() => _draw.DrawPosObject.Children[0];

    public void OnHover(bool isOver)
    {
        if (isOver)
            PrepareIcons();
    }

    protected override void Start()
    {
        _draw = Stage.Find<PartsDataDraw>() ?? throw new InvalidOperationException("The editor has no part list.");
        var parts = Manager.PartsLoad.GetPartsListInType(PType) ?? [];
        // OwnedEntry is null for every part while the user lacks the theme, so then all of them
        // count as locked.
        _haveParts = Array.FindAll(parts, part => Manager.OwnedEntry(part) is not null);
        _notHaveParts = [.. parts.Except(_haveParts)];
        Node.Active = parts.Length > 0;
        Node.Require<Toggle>().Changed.Add(isOn =>
        {
            if (isOn)
                Drawing(PType);
        });
    }

    // Reading a tab's drawings takes several frames' time, so it starts off the frame loop as soon as the pointer arrives.
    private void PrepareIcons()
    {
        var owned = _haveParts.Select(part => _draw.MakeController.IconOf(part));
        foreach (var icon in owned.Concat(_notHaveParts.Select(part => part.DefaultIcon)).OfType<Sprite>())
            Background.Run(icon.Prepare).Forget();
    }
}

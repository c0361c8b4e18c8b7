namespace Tobrandel;

/// <summary>A category tab: it sits on the tab's toggle, and lists its kind's items when that turns on.</summary>
public abstract class BaseBackGroundData(EBackgroundType type) : Component
{
    private readonly EBackgroundType _type = type;

    public EBackgroundType Type => _type;

    public required BackGroundDataDraw Draw { get; init; }

    public required Node View { get; init; }

    /// <summary>What is switched on and off with the item, when that is more than the view.</summary>
    public Node ActiveView { get => field ?? View; init; }

    /// <summary>What the flip cell turns, when that is not the view.</summary>
    public Binding<Node?> ReverseTarget { get => field ?? View; init; }

    public bool IsReverse { get; init; } = true;

    public bool IsSizeFix { get; init; } = true;

    protected override IEnumerable<Component?> Companions => [Draw];

    public virtual IEnumerable<Wait> Drawing(EBackgroundType kind)
    {
        var catalogue = PublicResourceManager.Instance.PublicLoad;
        yield return Wait.Until(() => catalogue.OnLoadComplete);
        Draw.ClearDataPool();
        var items = (catalogue.GetPublicListInType(kind) ?? []).OrderBy(item => item.BackgroundId);
        Draw.Drawing(kind, [.. items], ActiveView, ReverseTarget, IsReverse);
    }

    protected override void Awake()
    {
        Draw.PublicController.PublicData[Type] = new(View, ActiveView, IsSizeFix);
        Node.Require<Toggle>().Changed.Add(isOn =>
        {
            if (isOn)
                StartRoutine(Drawing(Type));
        });
    }
}

public sealed class BackgroundPublic() : BaseBackGroundData(EBackgroundType.Background);

public sealed class DecorationPublic() : BaseBackGroundData(EBackgroundType.Decoration);

public sealed class FramePublic() : BaseBackGroundData(EBackgroundType.Frame);

public sealed class SpeechBubblePublic() : BaseBackGroundData(EBackgroundType.SpeechBubble);

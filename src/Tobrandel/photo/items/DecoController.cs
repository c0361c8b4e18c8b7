namespace Tobrandel;

/// <summary>A decoration's view, and the cell whose decoration it shows; null while it is free.</summary>
public sealed class DecoPair(DecoSlot? slot, Node view)
{
    public DecoSlot? Slot { get; set; } = slot;

    public Node View => view;
}

/// <summary>Lends a fixed number of views to the decoration cells.</summary>
public sealed class DecoController(Func<Node> decorationObject, Node decoParent) : Component
{
    public const int MAX_COUNT = 20;

    private readonly List<DecoPair> _decoPair = [];
    private readonly Func<Node> _decorationObject = decorationObject;
    private readonly Node _decoParent = decoParent;

    /// <summary>The decoration that was placed or grabbed last.</summary>
    public Node? Front => _decoParent.Children.LastOrDefault(view => view.Active);

    public static void BringToFront(Node view) => view.SiblingIndex = int.MaxValue;

    /// <summary>Takes a free pair, or else the first one away from its cell.</summary>
    public DecoPair Enqueue(DecoSlot slot)
    {
        var pair = GetFirstNull() ?? _decoPair[0];
        pair.Slot?.Toggle.IsOn = false;
        pair.Slot = slot;
        return pair;
    }

    public void DeQueue(int index)
    {
        var pair = _decoPair[index];
        pair.View.Hidden().Require<Image>().Sprite = null;
        pair.Slot?.CheckImg.Active = false;
        pair.Slot = null;
    }

    public int GetIndex(DecoSlot slot) => _decoPair.FindIndex(pair => pair.Slot == slot);

    public DecoPair? GetFirstNull() => _decoPair.Find(pair => pair.Slot is null);

    protected override void Awake()
    {
        while (_decoPair.Count < MAX_COUNT)
            _decoPair.Add(new(null, _decoParent.Add(_decorationObject().Hidden())));
    }
}

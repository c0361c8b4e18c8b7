namespace Tobrandel;

/// <summary>Keeps a cell for every slot, and fills the cells by the chosen theme and order.</summary>
public sealed class CharacterSlot : BindingOperator
{
    private const int EveryTheme = 0;

    private int _sortThemeId;
    private ESortType _sortType;

    public enum ESortType
    {
        None = 0,
        SlotAsc = 1,
        NameAsc = 3,
        NameDec = 4,
    }

    public required Binding<int> SlotCount { get; init; }

    /// <summary>Builds a node with a <see cref="MakeSlot"/>.</summary>
    public required Func<Node> SlotTemplate { get; init; }

    public required Node Content { get; init; }

    public SceneEvent OnSortEvent { get; } = [];

    /// <summary>The cells that are shown, in order.</summary>
    public IEnumerable<MakeSlot> Cells => Content.Children.Where(cell => cell.Active).Select(cell => cell.Require<MakeSlot>());

    /// <summary>
    /// The cell to choose after a sorting, which deals the slots to the cells anew: that of the maker's slot while it is shown,
    /// or else that of the character just edited or posed, or else the main character's, or else the first character's.
    /// </summary>
    public MakeSlot? Preferred
    {
        get
        {
            var maker = MakeResourceManager.Instance;
            var saved = Cells.Where(cell => cell.Character is not null).ToArray();
            return Cells.FirstOrDefault(cell => cell.Slot.SlotIndex == maker.SlotIndex)
                ?? saved.FirstOrDefault(cell => cell.Slot.SlotIndex == maker.LeftSlotIndex)
                ?? saved.MaxBy(cell => cell.Character == CurrentUser.Characters.MainCharacter);
        }
    }

    protected override IEnumerable<IBinding> Bindings => [SlotCount];

    private static IEnumerable<VexaCharacterInfoContext> Saved => CurrentUser.Characters.CharacterInfoList.Values;

    public void InitSortTheme(int themeId)
    {
        _sortThemeId = themeId;
        Sorting();
    }

    public void InitSortType(ESortType type)
    {
        _sortType = type;
        Sorting();
    }

    public void InitNameSortType(bool isDescending) => InitSortType(isDescending ? ESortType.NameDec : ESortType.NameAsc);

    public void Sorting()
    {
        var listed = Saved.Where(character => _sortThemeId == EveryTheme || character.ThemeId == _sortThemeId);
        var alphabet = StringComparer.CurrentCulture;
        SlotUpdate(_sortType switch
        {
            ESortType.SlotAsc => listed.OrderBy(character => character.SlotIndex),
            ESortType.NameAsc => listed.OrderBy(character => character.Profile.CharacterName, alphabet),
            ESortType.NameDec => listed.OrderByDescending(character => character.Profile.CharacterName, alphabet),
            _ => listed,
        });
        OnSortEvent.Invoke();
    }

    protected override void OnBindingValuesChanged() => Sorting();

    private void SlotUpdate(IEnumerable<VexaCharacterInfoContext> listed)
    {
        // A character beyond the level's slots, from an earlier save, is still shown.
        var granted = Enumerable.Range(0, SlotCount.Value);
        var used = Saved.Select(character => character.SlotIndex).ToArray();
        int[] slots = _sortThemeId != EveryTheme || _sortType >= ESortType.NameAsc
            ? [.. listed.Select(character => character.SlotIndex), .. granted.Except(used)]
            : [.. granted.Union(used).Order()];

        while (Content.Children.Count < slots.Length)
            Content.Add(SlotTemplate());
        foreach (var (i, cell) in Content.Children.Index())
        {
            cell.Active = i < slots.Length;
            if (cell.Active)
                cell.Require<MakeSlot>().Show(slots[i]);
        }
    }
}

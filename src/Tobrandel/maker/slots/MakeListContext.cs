/*
 * Holds the order and the chosen cell of the slot list, and copies the choice into
 * MakeResourceManager for the maker. The target changes only through SetTarget, which moves the
 * selection mark and then calls SetCharacterInfo; deleting and resetting both end there with null.
 * The order is kept in Preferences under SortKey, so Reset reads it back from there.
 */
namespace Tobrandel;

/// <summary>
/// Stored in Preferences as a number, Name being 0 and Create 3, so reordering the members changes
/// what a saved choice means.
/// </summary>
public enum MakeSlotSortType
{
    Name,
    Age,
    BirthDay,
    Create,
}

/// <summary>The slot list's choice of order, and the slot that is chosen.</summary>
public sealed class MakeListContext : BindableContext
{
    public const string SortKey = "MakeSlotSortType";

    public MakeSlotSortType SortType { get => Read(field); private set => Publish(ref field, value); }

    public MakeSlotContext? TargetSlot { get => Read(field); private set => Publish(ref field, value); }

    public void SetSortType(MakeSlotSortType type)
    {
        SortType = type;
        Preferences.Store.SetInt(SortKey, (int)type);
        Preferences.Store.Save();
    }

    public void SetTarget(MakeSlotContext? target)
    {
        // The old target is unmarked first, so choosing the same cell again leaves it selected.
        TargetSlot?.OnSelect(false);
        target?.OnSelect(true);
        TargetSlot = target;
        SetCharacterInfo();
    }

    /// <summary>Hands the chosen slot to the maker. A character of an unknown theme is left out, and so cannot open.</summary>
    public void SetCharacterInfo()
    {
        var maker = MakeResourceManager.Instance;
        maker.SlotIndex = TargetSlot?.SlotIndex ?? VexaUserCharacterContext.NoSlot;
        (maker.MainSlotIndex, maker.CharacterInfo) = (CurrentUser.Characters.MainCharacterSlotId, null);
        // CharacterInfo was cleared above, so a missing character or theme leaves it null, while
        // ThemeId and AssetLabel keep their former values.
        var saved = CurrentUser.Characters.GetCharacterInfo(maker.SlotIndex);
        if (saved is not null && Tables.Themes.FindThemeData(saved.ThemeId) is { } theme)
            (maker.CharacterInfo, maker.ThemeId, maker.AssetLabel) = (saved, theme.ThemeId, theme.Label);
    }

    public void DeleteTargetCharacterInfo()
    {
        if (TargetSlot is null)
            return;
        if (TargetSlot.CharacterInfo is { } character)
            CurrentUser.Characters.DeleteCharacter(character.SlotIndex);
        SetTarget(null);
    }

    public void Reset()
    {
        SetSortType((MakeSlotSortType)Preferences.Store.GetInt(SortKey));
        SetTarget(null);
    }
}

namespace Tobrandel;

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
        TargetSlot?.OnSelect(false);
        target?.OnSelect(true);
        TargetSlot = target;
        SetCharacterInfo();
    }

    /// <summary>Hands the chosen slot to the maker. A character whose theme is unknown is left out, and so cannot be opened.</summary>
    public void SetCharacterInfo()
    {
        var maker = MakeResourceManager.Instance;
        maker.SlotIndex = TargetSlot?.SlotIndex ?? VexaUserCharacterContext.NoSlot;
        (maker.MainSlotIndex, maker.CharacterInfo) = (CurrentUser.Characters.MainCharacterSlotId, null);
        if (CurrentUser.Characters.GetCharacterInfo(maker.SlotIndex) is { } saved && Tables.Themes.FindThemeData(saved.ThemeId) is { } theme)
            (maker.CharacterInfo, maker.ThemeId, maker.AssetLabel) = (saved, theme.ThemeId, theme.Label);
    }

    public void DeleteTargetCharacterInfo()
    {
        if (TargetSlot?.CharacterInfo is { } character)
            CurrentUser.Characters.DeleteCharacter(character.SlotIndex);
        SetTarget(null);
    }

    public void Reset()
    {
        SetSortType((MakeSlotSortType)Preferences.Store.GetInt(SortKey));
        SetTarget(null);
    }
}

/// <summary>One cell of the slot list.</summary>
public sealed class MakeSlotContext : BindableContext
{
    public int SlotIndex { get => Read(field); private set => Publish(ref field, value); }

    public VexaCharacterInfoContext? CharacterInfo { get => Read(field); set => Publish(ref field, value); }

    public bool IsSelect { get => Read(field); private set => Publish(ref field, value); }

    /// <summary>A slot as it is now, apart from any cell.</summary>
    public static MakeSlotContext For(int slot) => new() { SlotIndex = slot, CharacterInfo = CurrentUser.Characters.GetCharacterInfo(slot) };

    public void SetSlotIndex(int slot) => SlotIndex = slot;

    public void OnSelect(bool isOn) => IsSelect = isOn;

    public void Releaseinfo()
    {
        CharacterInfo = null;
        OnSelect(false);
    }
}

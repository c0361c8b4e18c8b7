using static Tobrandel.PartsType;

namespace Tobrandel;

/// <summary>The maker's state: the slot and theme being made, and the character and catalogue that go with them.</summary>
public sealed class MakeResourceManager : OskanCore
{
    public static MakeResourceManager Instance => OskanUtil.RequireCore<MakeResourceManager>();

    /// <summary>The types that a new character wears.</summary>
    public static IReadOnlyList<PartsType> BaseTypes { get; } =
        [HindHead, Skin, Mouth, Nose, LeftEye, RightEye, EyeBrow, Cloth, Forehead];

    public PartsDataLoad PartsLoad { get; } = new();

    public string? AssetLabel { get; set; }

    /// <summary>-1 for none.</summary>
    public int SlotIndex { get; set; }

    /// <summary>The slot that was open when the state was last cleared, so that the way home can choose it again.</summary>
    public int LeftSlotIndex { get; private set; } = -1;

    /// <summary>-1 for none.</summary>
    public int ThemeId { get; set; }

    /// <summary>Null for an empty slot, until the loading screen has made its character.</summary>
    public VexaCharacterInfoContext? CharacterInfo { get; set; }

    public bool IsEdit { get; private set; }

    public int MainSlotIndex { get; set; } = -1;

    /// <summary>Whether saving is to make this the user's main character.</summary>
    public bool IsMainSlot { get; set; }

    public bool OnLoadBaseParts { get; private set; }

    /// <summary>The character, for the editor, which cannot be open without one.</summary>
    public VexaCharacterInfoContext Edited => CharacterInfo ?? throw new InvalidOperationException("No character is being made.");

    protected override IEnumerable<Component?> Companions => [PartsLoad];

    public void RemoveCharacterInfo() =>
        (LeftSlotIndex, CharacterInfo, SlotIndex, ThemeId, MainSlotIndex, IsMainSlot) = (SlotIndex, null, -1, -1, -1, false);

    public void ReleaseDatas()
    {
        PartsLoad.Release();
        CharacterDataLoad.Instance.Release();
    }

    /// <summary>Puts a part on the character at its drawn place.</summary>
    public void Load(Parts? part, EPartsColor color)
    {
        if (!PartsLoad.OnLoadComplete || part is null)
            return;
        var type = (int)part.Type;
        Edited.PartsList[type] = new() { PartsId = part.PartsId, PartsType = type, PartsColor = (int)color };
    }

    public void Load(PartsType type, EPartsColor color, int id) => Load(PartsLoad.GetParts(type, id), color);

    public void LoadCharacterParts()
    {
        OnLoadBaseParts = false;
        CharacterInfo = CurrentUser.Characters.GetCharacterInfo(SlotIndex);
        IsEdit = CharacterInfo is not null;
        if (IsEdit)
            SetOriginalCharaterInfo();
        else
            CreateCharacter();
    }

    public void CreateCharacter()
    {
        DressNewCharacter();
        SetOriginalCharaterInfo();
    }

    /// <summary>Gives the slot a new character in the first part of each base type.</summary>
    public void DressNewCharacter()
    {
        CharacterInfo = new(SlotIndex) { ThemeId = ThemeId };
        foreach (var type in BaseTypes)
        {
            if (PartsLoad.GetPartsListInType(type) is [var first, ..] && first.AddressOf(first.DefaultPart) is not null)
                Load(first, first.DefaultPart);
        }
    }

    public void SetOriginalCharaterInfo() => After(Wait.NextFrame, () => OnLoadBaseParts = true);
}

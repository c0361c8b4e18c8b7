/*
 * Defines the plain values that pass between the bindable contexts and the binary files. The two
 * classes are whole files and can be changed, while the structs inside a character are immutable.
 * VexaColor and VexaVector2 hold bare floats and convert from and to the engine's types.
 */
namespace Tobrandel.User;

/// <summary>The slot list: which slots hold a character, and which is the main one.</summary>
public sealed class VexaUserCharacterSlotData : VexaUserData
{
    public int MainCharacterSlot { get; set; }

    /// <summary>
    /// As a set it holds a slot once, even if a file lists it twice.
    /// </summary>
    public SortedSet<int> Slots { get; set; } = [];
}

public sealed class VexaUserCharacterData : VexaUserData
{
    /// <summary>
    /// After a load the controller puts its own slot here, so the number in the file does not
    /// decide.
    /// </summary>
    public int SlotIndex { get; set; }

    public int ThemeId { get; set; }

    public VexaUserCharacterProfileInfo Profile { get; set; }

    public byte[] ProfileImage { get; set; } = [];

    public List<VexaUserCharacterPartsInfo> PartsList { get; set; } = [];
}

public readonly record struct VexaUserCharacterProfileInfo(
    string? CharacterName,
    int Age,
    int BirthDay,
    int BirthMonth,
    long MakeTime,
    string? StoryBoard,
    string? Story,
    string? LineBoard,
    string? Line,
    VexaColor ProfileColor);

public readonly record struct VexaUserCharacterPartsInfo(int PartsType, int PartsId, VexaVector2 PartsPosition, int PartsColor);

public readonly record struct VexaColor(float r, float g, float b, float a)
{
    public VexaColor(Color color) : this(color.R, color.G, color.B, color.A)
    {
    }

    public Color ToColor() => new(r, g, b, a);
}

public readonly record struct VexaVector2(float x, float y)
{
    public VexaVector2(Vector2 vector) : this(vector.X, vector.Y)
    {
    }

    public Vector2 ToVector2() => new(x, y);
}

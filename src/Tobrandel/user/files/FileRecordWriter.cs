/*
 * Encodes a record in memory and returns the finished bytes, so a record that cannot be encoded
 * fails before a file is touched. Encode picks the layout by the record's type, and the methods
 * below it write the fields one after another. No names, tags or version go into the file, so a
 * change of order or type here needs the same change in FileRecordReader.
 */
using System.Text;

namespace Tobrandel.User;

/// <summary>
/// Writes the slot list or a character: field after field, little-endian, with a count before anything of varying length.
/// </summary>
internal sealed class FileRecordWriter : BinaryWriter
{
    /// <summary>
    /// A byte count is never negative, so this value can stand for null while 0 remains the empty
    /// text.
    /// </summary>
    public const int NullText = -1;

    private FileRecordWriter(Stream stream) : base(stream)
    {
    }

    public static byte[] Encode(VexaUserData? record)
    {
        var bytes = new MemoryStream();
        using var writer = new FileRecordWriter(bytes);
        // A null record matches neither type and ends in the exception, as does a record of
        // another kind.
        if (record is VexaUserCharacterSlotData slotList)
            writer.WriteSlotList(slotList);
        else
            writer.WriteCharacter(record as VexaUserCharacterData ?? throw new ArgumentException("Not a file's record."));
        return bytes.ToArray();
    }

    /// <summary>
    /// The set is sorted, so main slot 0 with slots 3 and 0 gives the ints 0, 2, 0, 3: the main
    /// slot, the count, then the slots ascending.
    /// </summary>
    private void WriteSlotList(VexaUserCharacterSlotData slotList)
    {
        Write(slotList.MainCharacterSlot);
        WriteList(slotList.Slots, Write);
    }

    private void WriteCharacter(VexaUserCharacterData character)
    {
        Write(character.SlotIndex);
        Write(character.ThemeId);
        WriteProfile(character.Profile);
        WriteBlock(character.ProfileImage);
        WriteList(character.PartsList, WritePart);
    }

    private void WriteProfile(VexaUserCharacterProfileInfo profile)
    {
        WriteText(profile.CharacterName);
        Write(profile.Age);
        Write(profile.BirthDay);
        Write(profile.BirthMonth);
        Write(profile.MakeTime);
        WriteText(profile.StoryBoard);
        WriteText(profile.Story);
        WriteText(profile.LineBoard);
        WriteText(profile.Line);
        Write(profile.ProfileColor.r);
        Write(profile.ProfileColor.g);
        Write(profile.ProfileColor.b);
        Write(profile.ProfileColor.a);
    }

    /// <summary>
    /// Adds up to 20 bytes, the size by which the reader checks the count of parts.
    /// </summary>
    private void WritePart(VexaUserCharacterPartsInfo part)
    {
        Write(part.PartsType);
        Write(part.PartsId);
        Write(part.PartsPosition.x);
        Write(part.PartsPosition.y);
        Write(part.PartsColor);
    }

    /// <summary>
    /// The length counts UTF-8 bytes, not characters: "é" is written as 2 and then two bytes.
    /// </summary>
    private void WriteText(string? text)
    {
        if (text is null)
            Write(NullText);
        else
            WriteBlock(Encoding.UTF8.GetBytes(text));
    }

    private void WriteBlock(byte[] bytes)
    {
        // Writing a byte array adds no length of its own, so the reader depends on this one.
        Write(bytes.Length);
        Write(bytes);
    }

    private void WriteList<T>(ICollection<T> items, Action<T> write)
    {
        Write(items.Count);
        foreach (var item in items)
            write(item);
    }
}

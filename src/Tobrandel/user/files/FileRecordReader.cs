/*
 * Turns a file's bytes back into a slot list or a character, taking the fields in the order in
 * which the writer put them. Each count is checked against the bytes left before anything is read
 * by it. A short or impossible value throws inside the read methods, and Decode turns that into
 * null. A record that was read whole must still use up the bytes and pass RecordLimits.
 */
using System.Text;

namespace Tobrandel.User;

/// <summary>Reads what <see cref="FileRecordWriter"/> wrote, trusting no count: the files have no checksum.</summary>
internal sealed class FileRecordReader : BinaryReader
{
    /// <summary>The most that a file can hold: its portrait, even uncompressed, and its texts fit many times over.</summary>
    public const int MostBytes = 1 << 24;

    /// <summary>
    /// Three ints and two floats of 4 bytes each; it must change along with ReadPart and WritePart.
    /// </summary>
    private const int PartSize = 20;

    private FileRecordReader(byte[] bytes) : base(new MemoryStream(bytes))
    {
    }

    private long BytesLeft => BaseStream.Length - BaseStream.Position;

    /// <summary>Null unless the bytes are exactly one record of that kind, and one that the game could have written.</summary>
    public static T? Decode<T>(byte[] bytes) where T : VexaUserData
    {
        if (bytes.Length > MostBytes)
            return null;
        using var reader = new FileRecordReader(bytes);
        try
        {
            // Whatever is not the slot list is read as a character, so a third kind of record
            // needs a branch of its own.
            VexaUserData record = typeof(T) == typeof(VexaUserCharacterSlotData) ? reader.ReadSlotList() : reader.ReadCharacter();
            return reader.BytesLeft == 0 && RecordLimits.AreKept(record) ? (T)record : null;
        }
        catch (Exception error) when (error is EndOfStreamException or InvalidDataException)
        {
            return null;
        }
    }

    private VexaUserCharacterSlotData ReadSlotList() =>
        new() { MainCharacterSlot = ReadInt32(), Slots = [.. ReadList(sizeof(int), ReadInt32)] };

    /// <summary>
    /// Initializers run in the order written, and each one moves the stream on, so their order is
    /// the file's layout.
    /// </summary>
    private VexaUserCharacterData ReadCharacter() => new()
    {
        SlotIndex = ReadInt32(),
        ThemeId = ReadInt32(),
        Profile = ReadProfile(),
        ProfileImage = ReadBytes(Checked(ReadInt32())),
        PartsList = ReadList(PartSize, ReadPart),
    };

    /// <summary>
    /// Named arguments, too, are evaluated as written here, so these lines must keep to the order
    /// in WriteProfile.
    /// </summary>
    private VexaUserCharacterProfileInfo ReadProfile() => new(
        CharacterName: ReadText(),
        Age: ReadInt32(),
        BirthDay: ReadInt32(),
        BirthMonth: ReadInt32(),
        MakeTime: ReadInt64(),
        StoryBoard: ReadText(),
        Story: ReadText(),
        LineBoard: ReadText(),
        Line: ReadText(),
        ProfileColor: new(ReadFinite(), ReadFinite(), ReadFinite(), ReadFinite()));

    private VexaUserCharacterPartsInfo ReadPart() => new(
        PartsType: ReadInt32(),
        PartsId: ReadInt32(),
        PartsPosition: new(ReadFinite(), ReadFinite()),
        PartsColor: ReadInt32());

    /// <summary>
    /// Four arbitrary bytes can form a NaN or an infinity, which count as damage.
    /// </summary>
    private float ReadFinite() => ReadSingle() is var value && float.IsFinite(value) ? value : throw new InvalidDataException();

    /// <summary>
    /// A length of -1 gives null and 0 the empty text; other negative lengths fail in Checked.
    /// </summary>
    private string? ReadText() =>
        ReadInt32() is not FileRecordWriter.NullText and var length ? Encoding.UTF8.GetString(ReadBytes(Checked(length))) : null;

    private List<T> ReadList<T>(int itemSize, Func<T> read) =>
        [.. Enumerable.Range(0, Checked(ReadInt32(), itemSize)).Select(_ => read())];

    /// <summary>
    /// Dividing the bytes left avoids the overflow that count * itemSize could cause. With 50 bytes
    /// left and parts of 20, 50 / 20 gives 2, so a count of 3 is refused.
    /// </summary>
    private int Checked(int count, int itemSize = 1) =>
        count >= 0 && count <= BytesLeft / itemSize ? count : throw new InvalidDataException();
}

/*
 * Splits a profile record into properties that each publish their own change, and puts them
 * together again. The constructor fills the properties from the record, and the Set methods go
 * through the same setters as a direct assignment. ToInfo takes the values of the moment, so a
 * later edit reaches a record only through another call.
 */
namespace Tobrandel.User;

/// <summary>What the user has written about a character.</summary>
public sealed class VexaCharacterProfileContext(VexaUserCharacterProfileInfo info) : BindableContext
{
    /// <summary>
    /// A blank profile starts on day 1 of month 1, as 0 would be no date. The last four texts are
    /// StoryBoard, Story, LineBoard and Line, in that order.
    /// </summary>
    public VexaCharacterProfileContext()
        : this(new("", Age: 0, BirthDay: 1, BirthMonth: 1, MakeTime: 0, "", "", "", "", new(Color.Bytes(255, 195, 169))))
    {
    }

    public string? CharacterName { get => Read(field); set => Publish(ref field, value); } = info.CharacterName;

    public int Age { get => Read(field); set => Publish(ref field, value); } = info.Age;

    public int BirthDay { get => Read(field); set => Publish(ref field, value); } = info.BirthDay;

    public int BirthMonth { get => Read(field); set => Publish(ref field, value); } = info.BirthMonth;

    /// <summary>When the character was made, in ticks.</summary>
    public long MakeTime { get => Read(field); set => Publish(ref field, value); } = info.MakeTime;

    public string? StoryBoard { get => Read(field); set => Publish(ref field, value); } = info.StoryBoard;

    public string? Story { get => Read(field); set => Publish(ref field, value); } = info.Story;

    public string? LineBoard { get => Read(field); set => Publish(ref field, value); } = info.LineBoard;

    public string? Line { get => Read(field); set => Publish(ref field, value); } = info.Line;

    public Color Color { get => Read(field); set => Publish(ref field, value); } = info.ProfileColor.ToColor();

    public void SetCharacterName(string? name) => CharacterName = name;

    public void SetAge(int age) => Age = age;

    public void SetBirthDay(int day) => BirthDay = day;

    public void SetBirthMonth(int month) => BirthMonth = month;

    public void SetMakeTime(long ticks) => MakeTime = ticks;

    public void SetStory(string? story) => Story = story;

    public void SetStoryBoard(string? board) => StoryBoard = board;

    public void SetLine(string? line) => Line = line;

    public void SetLineBoard(string? board) => LineBoard = board;

    public void SetColor(Color color) => Color = color;

    /// <summary>
    /// The arguments go by position, and the four texts in a row share one type: swapping two would
    /// still compile, but save each in the other's place.
    /// </summary>
    public VexaUserCharacterProfileInfo ToInfo() =>
        new(CharacterName, Age, BirthDay, BirthMonth, MakeTime, StoryBoard, Story, LineBoard, Line, new(Color));
}

namespace Tobrandel.Engine;

/// <summary>A line of a score, which knows its number so that an error can name it.</summary>
internal readonly record struct ScoreLine(int Number, string Text)
{
    public static string[] SplitWords(string text) => text.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);

    public FormatException Error(string message) => new($"Line {Number}: {message}");

    /// <summary>Runs work on this line's text, and adds the line to any format error it throws.</summary>
    public void Interpret(Action work)
    {
        try
        {
            work();
        }
        catch (FormatException error)
        {
            throw Error(error.Message);
        }
    }
}

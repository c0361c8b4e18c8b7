namespace Tobrandel;

public static class Localized
{
    extension(Texts key)
    {
        /// <summary>The text in the current language.</summary>
        public string Text => Localize(key.ToString());

        public string Format(params object?[] arguments) => Fill(key.Text, arguments);
    }

    /// <summary>The text of a key that comes from a table, such as a theme's name.</summary>
    public static string Localize(string? key) => LocalizeDataManager.Instance.GetText(key);

    /// <summary>Fills a text's placeholders. A translation whose placeholders are wrong is shown as it stands.</summary>
    public static string Fill(string format, params object?[] arguments)
    {
        try
        {
            return string.Format(format, arguments);
        }
        catch (FormatException)
        {
            return format;
        }
    }
}

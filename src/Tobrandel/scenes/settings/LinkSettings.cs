namespace Tobrandel.Screens;

public static class LinkSettings
{
    public static readonly LinkSetting Links = new(
        HomePage: "https://example.org/",
        TermsOfService: "https://example.org/terms",
        FirstChannel: "https://example.org/videos",
        SecondChannel: "https://example.org/studio-videos");
}

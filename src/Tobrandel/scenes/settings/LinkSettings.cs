namespace Tobrandel.Screens;

public static class LinkSettings
{
    /// <summary>The pages that come with the game. It has no video channels, and so no links to them.</summary>
    public static LinkSetting Links => new(
        HomePage: Device.InstalledAddress("pages/about.html"),
        TermsOfService: Device.InstalledAddress("pages/terms.html"),
        FirstChannel: "",
        SecondChannel: "");
}

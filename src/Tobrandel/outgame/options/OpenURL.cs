namespace Tobrandel;

/// <summary>The addresses of the pages that the option screen leads to.</summary>
public sealed record LinkSetting(string HomePage, string TermsOfService, string FirstChannel, string SecondChannel);

/// <summary>Opens the option screen's pages in the player's browser.</summary>
public sealed class OpenURL(LinkSetting links) : Component
{
    public void MIRVEK() => Device.OpenUrl(links.FirstChannel);

    public void TermsOfService() => Device.OpenUrl(links.TermsOfService);

    public void Oskan() => Device.OpenUrl(links.HomePage);

    public void Youtube() => Device.OpenUrl(links.SecondChannel);
}

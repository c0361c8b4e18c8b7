namespace Tobrandel;

/// <summary>The addresses of the pages that the option screen leads to. An empty one has no page, and is not offered.</summary>
public sealed record LinkSetting(string HomePage, string TermsOfService, string FirstChannel, string SecondChannel);

/// <summary>Opens the option screen's pages in the player's browser.</summary>
public sealed class OpenURL(LinkSetting links) : Component
{
    public void MIRVEK() => OpenUrlUpdater.Open(links.FirstChannel);

    public void TermsOfService() => OpenUrlUpdater.Open(links.TermsOfService);

    public void Oskan() => OpenUrlUpdater.Open(links.HomePage);

    public void Youtube() => OpenUrlUpdater.Open(links.SecondChannel);
}

/*
 * Base for a screen's own ads, with a production id and a test id, of which GetId picks one by the
 * ad type. Awake is sealed and calls InitAd, so a subclass creates its ad there.
 */
namespace Tobrandel;

/// <summary>An ad that a screen keeps for itself, outside the pool.</summary>
public abstract class VexaAdComponent(string adId, VexaAdComponent.AdType adType, string testAdId) : Component
{
    private readonly AdType _adTpye = adType;
    private readonly string _adId = adId;
    private string _testAdId = testAdId;

    public enum AdType
    {
        /// <summary>
        /// The default value, so an ad built without a type uses its production id.
        /// </summary>
        Production,
        TestAd,
    }

    public string AdId => _adId;

    public string TestAdId { get => _testAdId; set => _testAdId = value; }

    public string? GetId() => _adTpye switch
    {
        AdType.Production => AdId,
        AdType.TestAd => TestAdId,
        _ => null,
    };

    public abstract void InitAd();

    public abstract void AdLoad();

    protected sealed override void Awake() => InitAd();
}

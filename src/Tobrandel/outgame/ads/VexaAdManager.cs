/*
 * Initializes the ad network at Start and, after that, calls InitAd on each ad of the keyed pool.
 * Awake makes the claim that Instance relies on. A pooled ad comes back to GetAdId during its
 * InitAd to learn which unit id to use.
 */
namespace Tobrandel;

/// <summary>Starts the ad network and keeps a pool of rewarded ads that load ahead of time.</summary>
public sealed class VexaAdManager(AdSetting? setting, IReadOnlyDictionary<string, VexaRewardAdObject> adPool) : OskanCore
{
    private readonly AdSetting? _setting = setting;
    private readonly IReadOnlyDictionary<string, VexaRewardAdObject> _adPool = adPool;

    public static VexaAdManager Instance => PerRun.Require<VexaAdManager>();

    protected override IEnumerable<Component?> Companions => _adPool.Values;

    public VexaRewardAdObject? GetAdObject(string key) => _adPool.GetValueOrDefault(key);

    public string? GetAdId(VexaAdInfo? info)
    {
        if (info is null)
            return null;
        var isTest = _setting is { IsTestAd: true };
        var testId = isTest ? _setting!.GetTestId(info.AdType) : "";
        if (isTest)
            OskanLog.DebugLog("OnTestAd");
        OskanLog.DebugLogFormat("AdId : {0}", testId);
        // In test mode a type without a test id yields null, not the production id.
        return isTest ? testId : info.AdId;
    }

    protected override void Awake() => PerRun.Claim(this);

    protected override void Start() => After(IAdNetwork.Current.Initialize(), InitPool);

    private void InitPool()
    {
        // Without a setting the pool stays uninitialized, and showing one of its ads raises
        // NotAdLoaded.
        if (_setting is null)
        {
            OskanLog.DebugLog("AdSetting Is Null");
            return;
        }

        foreach (var ad in _adPool.Values)
            ad.InitAd();
    }
}

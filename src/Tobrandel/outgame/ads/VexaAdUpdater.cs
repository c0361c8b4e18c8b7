namespace Tobrandel;

/// <summary>A step that shows a pooled ad. It is done when the ad opens, and relays its events until it closes.</summary>
public sealed class VexaAdUpdater(string key) : VexaUserSystemUpdater
{
    private readonly string _key = key;
    private VexaRewardAdObject? _ad;

    public SceneEvent OnAdOpen { get; } = [];

    public SceneEvent OnAdClose { get; } = [];

    public SceneEvent OnAdReward { get; } = [];

    public SceneEvent NotLoaded { get; } = [];

    /// <summary>True until the ad that this step asked for has closed, or turned out not to be there.</summary>
    public bool IsShowing => _ad is not null;

    /// <summary>Whether the latest run's ad was watched to the end.</summary>
    public bool HasPaid { get; private set; }

    public override void OnUpdate()
    {
        if (IsShowing)
            return;
        (IsUpdate, HasPaid) = (false, false);
        switch (VexaAdManager.Instance.GetAdObject(_key))
        {
            case null:
                IsUpdate = true;
                break;
            case { IsShowing: true }:
                // Another step's ad: listening in would earn its reward twice.
                HandleNotLoaded();
                break;
            case var ad:
                Hold(ad);
                ad.Show();
                break;
        }
    }

    protected override void Disable() => LetGo();

    private (SceneEvent Event, Action Handler)[] Handlers(VexaRewardAdObject ad) =>
    [
        (ad.OnAdOpening, HandleOpening),
        (ad.OnReward, HandleReward),
        (ad.OnAdClosed, HandleClosed),
        (ad.NotAdLoaded, HandleNotLoaded),
    ];

    private void Hold(VexaRewardAdObject ad)
    {
        _ad = ad;
        foreach (var (raised, handler) in Handlers(ad))
            raised.Add(handler);
    }

    private void LetGo()
    {
        foreach (var (raised, handler) in _ad is null ? [] : Handlers(_ad))
            raised.Remove(handler);
        (_ad, IsUpdate) = (null, true);
    }

    private void HandleOpening()
    {
        OnAdOpen.Invoke();
        IsUpdate = true;
    }

    private void HandleReward()
    {
        HasPaid = true;
        OnAdReward.Invoke();
    }

    private void HandleClosed()
    {
        LetGo();
        OnAdClose.Invoke();
    }

    private void HandleNotLoaded()
    {
        LetGo();
        NotLoaded.Invoke();
    }
}

namespace TwentyNine.Engine.Services;

/// <summary>
/// The desktop's advert service: no advert network is reached, so no banner is shown and no
/// interstitial is ever ready. Every load is answered as failed, so the log says why.
/// </summary>
public sealed class OfflineAds : IAdService
{
    public const int OfflineCode = 1;

    public static readonly AdError Offline = new(OfflineCode, "no advert network on the desktop");

    private IAdEvents? _handlers;

    public string AdvertiserId => "none";

    public string IntegrationNote => "offline: no advert networks";

    public void SetMetaData(string key, string value)
    {
    }

    public void EnableClientSideCallbacks()
    {
    }

    public void SetHandlers(IAdEvents handlers) => _handlers = handlers;

    public void Init(string appKey)
    {
    }

    public void LoadBanner() => _handlers?.BannerAdLoadFailedEvent(Offline);

    public void LoadInterstitial() => _handlers?.InterstitialAdLoadFailedEvent(Offline);

    public bool IsInterstitialReady() => false;

    public void ShowInterstitial() => _handlers?.InterstitialAdShowFailedEvent(Offline);
}

namespace TwentyNine.Engine.Services;

/// <summary>Why an advert could not be loaded or shown.</summary>
public readonly record struct AdError(int Code, string Description);

/// <summary>The installation's advert settings: the key the advert service issued for this game.</summary>
public sealed record AdvertSettings(string AppKey);

/// <summary>
/// An advert mediation service: a banner at the top of the screen and interstitial adverts.
/// What it has to say comes back through the handlers it is given, on the main thread.
/// </summary>
public interface IAdService
{
    string AdvertiserId { get; }

    /// <summary>A line about the service's integration, for the developer log.</summary>
    string IntegrationNote { get; }

    void SetMetaData(string key, string value);

    void EnableClientSideCallbacks();

    void SetHandlers(IAdEvents handlers);

    void Init(string appKey);

    /// <summary>Loads a banner of the standard size at the top of the screen.</summary>
    void LoadBanner();

    void LoadInterstitial();

    bool IsInterstitialReady();

    void ShowInterstitial();
}

/// <summary>Everything an advert service reports, banner and interstitial, also per advert instance.</summary>
public interface IAdEvents
{
    void BannerAdLoadedEvent();

    void BannerAdLoadFailedEvent(AdError error);

    void BannerAdClickedEvent();

    void BannerAdScreenPresentedEvent();

    void BannerAdScreenDismissedEvent();

    void BannerAdLeftApplicationEvent();

    void InterstitialAdReadyEvent();

    void InterstitialAdLoadFailedEvent(AdError error);

    void InterstitialAdShowSucceededEvent();

    void InterstitialAdShowFailedEvent(AdError error);

    void InterstitialAdClickedEvent();

    void InterstitialAdOpenedEvent();

    void InterstitialAdClosedEvent();

    void InterstitialAdReadyDemandOnlyEvent(string instanceId);

    void InterstitialAdLoadFailedDemandOnlyEvent(string instanceId, AdError error);

    void InterstitialAdShowFailedDemandOnlyEvent(string instanceId, AdError error);

    void InterstitialAdClickedDemandOnlyEvent(string instanceId);

    void InterstitialAdOpenedDemandOnlyEvent(string instanceId);

    void InterstitialAdClosedDemandOnlyEvent(string instanceId);
}

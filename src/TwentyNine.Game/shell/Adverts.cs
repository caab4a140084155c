using TwentyNine.Engine.Core;
using TwentyNine.Engine.Services;

namespace TwentyNine.Game;

/// <summary>
/// The banner and the interstitial adverts. Nothing in the game waits on them: every answer of
/// the advert service only becomes a line in the developer log.
/// </summary>
public partial class GameController : IAdEvents
{
    /// <summary>The meta-data entry that has the mediated network cache images only, never video.</summary>
    public const string ImageOnlyCacheKey = "cache_media_kind";

    public void admix_init()
    {
        var ads = Host.Service<IAdService>();
        ads.SetMetaData(ImageOnlyCacheKey, "IMAGE");
        ads.EnableClientSideCallbacks();
        Host.Log.Log("Advertiser id: " + ads.AdvertiserId);
        Host.Log.Log("Advert integration: " + ads.IntegrationNote);
        Host.Log.Log("Engine version: " + typeof(EngineHost).Assembly.GetName().Version);
        ads.SetHandlers(this);
        var key = Host.Service<AdvertSettings>().AppKey;
        Host.Log.Log(key.Length == 0 ? "Adverts: no application key is set" : "Adverts: initialising");
        ads.Init(key);
        ads.LoadBanner();
        LoadInterstitial();
    }

    public void LoadInterstitial()
    {
        Host.Log.Log("LoadInterstitial");
        Host.Service<IAdService>().LoadInterstitial();
    }

    public void ShowInterstitial()
    {
        Host.Log.Log("ShowInterstitial");
        var ads = Host.Service<IAdService>();
        if (ads.IsInterstitialReady())
            ads.ShowInterstitial();
        else
            Host.Log.Log("No interstitial advert is ready");
    }

    public void BannerAdLoadedEvent() => ad_event(nameof(BannerAdLoadedEvent));

    public void BannerAdLoadFailedEvent(AdError error) => ad_event(nameof(BannerAdLoadFailedEvent), error: error);

    public void BannerAdClickedEvent() => ad_event(nameof(BannerAdClickedEvent));

    public void BannerAdScreenPresentedEvent() => ad_event(nameof(BannerAdScreenPresentedEvent));

    public void BannerAdScreenDismissedEvent() => ad_event(nameof(BannerAdScreenDismissedEvent));

    public void BannerAdLeftApplicationEvent() => ad_event(nameof(BannerAdLeftApplicationEvent));

    public void InterstitialAdReadyEvent() => ad_event(nameof(InterstitialAdReadyEvent));

    public void InterstitialAdLoadFailedEvent(AdError error) => ad_event(nameof(InterstitialAdLoadFailedEvent), error: error);

    public void InterstitialAdShowSucceededEvent()
    {
        ad_event(nameof(InterstitialAdShowSucceededEvent));
        LoadInterstitial();
    }

    public void InterstitialAdShowFailedEvent(AdError error)
    {
        ad_event(nameof(InterstitialAdShowFailedEvent), error: error);
        LoadInterstitial();
    }

    public void InterstitialAdClickedEvent() => ad_event(nameof(InterstitialAdClickedEvent));

    public void InterstitialAdOpenedEvent() => ad_event(nameof(InterstitialAdOpenedEvent));

    public void InterstitialAdClosedEvent() => ad_event(nameof(InterstitialAdClosedEvent));

    public void InterstitialAdReadyDemandOnlyEvent(string instanceId) => ad_event(nameof(InterstitialAdReadyDemandOnlyEvent), instanceId);

    public void InterstitialAdLoadFailedDemandOnlyEvent(string instanceId, AdError error) => ad_event(nameof(InterstitialAdLoadFailedDemandOnlyEvent), instanceId, error);

    public void InterstitialAdShowFailedDemandOnlyEvent(string instanceId, AdError error) => ad_event(nameof(InterstitialAdShowFailedDemandOnlyEvent), instanceId, error);

    public void InterstitialAdClickedDemandOnlyEvent(string instanceId) => ad_event(nameof(InterstitialAdClickedDemandOnlyEvent), instanceId);

    public void InterstitialAdOpenedDemandOnlyEvent(string instanceId) => ad_event(nameof(InterstitialAdOpenedDemandOnlyEvent), instanceId);

    public void InterstitialAdClosedDemandOnlyEvent(string instanceId) => ad_event(nameof(InterstitialAdClosedDemandOnlyEvent), instanceId);

    private void ad_event(string name, string? instanceId = null, AdError? error = null)
    {
        var line = name;
        if (instanceId is not null)
            line += " instance: " + instanceId;
        if (error is { } e)
            line += $" code: {e.Code} description: {e.Description}";
        Host.Log.Log(line);
    }
}

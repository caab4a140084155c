/*
 * Checks how the table drives the advert service and reacts to its events. Opening a table starts
 * the service, registers the game controller as the event handler, and asks for a banner and a
 * first interstitial. The tests read two records of this: the list of calls kept by the fake
 * service and the table's log. One test swaps in the offline desktop service before the table
 * starts, to see its failures arrive through the same handlers.
 */
using TwentyNine.Engine.Services;

namespace TwentyNine.Tests;

public class AdvertTests
{
    /// <summary>
    /// The whole list is compared, so the order counts as well: callbacks and handlers are in place
    /// before init, and the banner and interstitial are asked for only after it.
    /// </summary>
    [Fact]
    public void TheTableSetsUpTheAdvertsWithTheInstallationsKey()
    {
        var t = Table.Open();
        Assert.Equal(["meta cache_media_kind=IMAGE", "client-side callbacks", "handlers", "init test-app-key", "banner", "load interstitial"], t.Platform.Ads.Calls);
        Assert.True(t.Logged("Advertiser id: test-advertiser"));
        Assert.Same(t.Gc, t.Platform.Ads.Handlers);
    }

    /// <summary>
    /// Showing an advert uses it up, so the next load must follow at once. Only the last two calls
    /// are compared, because the calls made at start-up come before them.
    /// </summary>
    [Fact]
    public void AReadyInterstitialIsShownAndTheNextOneLoaded()
    {
        var t = Table.Open();
        t.Platform.Ads.InterstitialReady = true;
        t.Gc.ShowInterstitial();
        Assert.Equal(["show interstitial", "load interstitial"], t.Platform.Ads.Calls[^2..]);
        Assert.True(t.Logged("InterstitialAdShowSucceededEvent"));
    }

    [Fact]
    public void ADealPlayedToTheEndShowsAReadyInterstitialBeforeItsScoreCard()
    {
        var s = Situation.Set(1, 16, 3, true, new() { [1] = ["C7"] });
        s.Table.Platform.Ads.InterstitialReady = true;
        s.Gc.end_game();
        Assert.Contains("show interstitial", s.Table.Platform.Ads.Calls);
        // Putting an advert in the way must not make the deal settle twice or not at all.
        Assert.Single(s.Table.Log.Lines, l => l.StartsWith("Deal settled", StringComparison.Ordinal));
    }

    [Fact]
    public void WithNoInterstitialReadyNothingIsShown()
    {
        var t = Table.Open();
        t.Gc.ShowInterstitial();
        Assert.DoesNotContain("show interstitial", t.Platform.Ads.Calls);
        Assert.True(t.Logged("No interstitial advert is ready"));
    }

    [Fact]
    public void TheOfflineDesktopReportsItsFailuresWithCodeAndDescription()
    {
        // The service has to be replaced in the before hook, since the table already uses it while
        // opening.
        var t = Table.Open(before: gc => gc.Host.Provide<IAdService>(new OfflineAds()));
        Assert.True(t.Logged("BannerAdLoadFailedEvent code: 1 description: no advert network on the desktop"));
        Assert.True(t.Logged("InterstitialAdLoadFailedEvent code: 1 description: no advert network on the desktop"));
        t.Gc.ShowInterstitial();
        Assert.True(t.Logged("No interstitial advert is ready"));
        // The one load is the one from start-up. Neither its failure nor the refused show may
        // start another, or a desktop without adverts would keep asking.
        Assert.Equal(1, t.CountLogged("LoadInterstitial"));
    }

    [Fact]
    public void EveryAdvertEventBecomesALogLineNamingIt()
    {
        var t = Table.Open();
        // The events are called through the interface, the way an advert service reaches the
        // controller.
        IAdEvents handlers = t.Gc;
        var error = new AdError(509, "no fill");
        handlers.BannerAdLoadedEvent();
        handlers.BannerAdClickedEvent();
        handlers.BannerAdScreenPresentedEvent();
        handlers.BannerAdScreenDismissedEvent();
        handlers.BannerAdLeftApplicationEvent();
        handlers.InterstitialAdReadyEvent();
        handlers.InterstitialAdShowFailedEvent(error);
        handlers.InterstitialAdClickedEvent();
        handlers.InterstitialAdOpenedEvent();
        handlers.InterstitialAdClosedEvent();
        handlers.InterstitialAdReadyDemandOnlyEvent("i1");
        handlers.InterstitialAdLoadFailedDemandOnlyEvent("i2", error);
        handlers.InterstitialAdShowFailedDemandOnlyEvent("i3", error);
        handlers.InterstitialAdClickedDemandOnlyEvent("i4");
        handlers.InterstitialAdOpenedDemandOnlyEvent("i5");
        handlers.InterstitialAdClosedDemandOnlyEvent("i6");
        // Sixteen events give seventeen lines, because a failed show also asks for a new advert
        // and so logs LoadInterstitial. The failed demand-only events log their instance and error
        // but load nothing.
        string[] lines =
        [
            "BannerAdLoadedEvent", "BannerAdClickedEvent", "BannerAdScreenPresentedEvent", "BannerAdScreenDismissedEvent",
            "BannerAdLeftApplicationEvent", "InterstitialAdReadyEvent", "InterstitialAdShowFailedEvent code: 509 description: no fill",
            "LoadInterstitial", "InterstitialAdClickedEvent", "InterstitialAdOpenedEvent", "InterstitialAdClosedEvent",
            "InterstitialAdReadyDemandOnlyEvent instance: i1", "InterstitialAdLoadFailedDemandOnlyEvent instance: i2 code: 509 description: no fill",
            "InterstitialAdShowFailedDemandOnlyEvent instance: i3 code: 509 description: no fill", "InterstitialAdClickedDemandOnlyEvent instance: i4",
            "InterstitialAdOpenedDemandOnlyEvent instance: i5", "InterstitialAdClosedDemandOnlyEvent instance: i6",
        ];
        // Only the end of the log is compared, which leaves out the lines from start-up but still
        // fails if an unexpected line falls between these.
        Assert.Equal(lines, t.Log.Lines.TakeLast(lines.Length));
    }
}

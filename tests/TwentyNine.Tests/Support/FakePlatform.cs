using TwentyNine.Engine.Core;
using TwentyNine.Engine.Services;

namespace TwentyNine.Tests;

/// <summary>The phone services as a test wants them: adverts, review, permissions and speech that record what they were asked.</summary>
public sealed class FakePlatform
{
    public FakeAds Ads { get; } = new();

    public FakeReview Review { get; } = new();

    public FakePermissions Permissions { get; } = new();

    public FakeSpeech Speech { get; } = new();

    public void ProvideTo(EngineHost host)
    {
        host.Provide<IAdService>(Ads);
        host.Provide(new AdvertSettings("test-app-key"));
        host.Provide<IReviewService>(Review);
        host.Provide<IPermissions>(Permissions);
        host.Provide<ITextToSpeech>(Speech);
    }
}

public sealed class FakeAds : IAdService
{
    public IAdEvents? Handlers { get; private set; }

    public List<string> Calls { get; } = [];

    public bool InterstitialReady { get; set; }

    public string AdvertiserId => "test-advertiser";

    public string IntegrationNote => "fake";

    public void SetMetaData(string key, string value) => Calls.Add($"meta {key}={value}");

    public void EnableClientSideCallbacks() => Calls.Add("client-side callbacks");

    public void SetHandlers(IAdEvents handlers)
    {
        Handlers = handlers;
        Calls.Add("handlers");
    }

    public void Init(string appKey) => Calls.Add("init " + appKey);

    public void LoadBanner() => Calls.Add("banner");

    public void LoadInterstitial() => Calls.Add("load interstitial");

    public bool IsInterstitialReady() => InterstitialReady;

    /// <summary>A ready advert is shown and used up, as a real one would be.</summary>
    public void ShowInterstitial()
    {
        Calls.Add("show interstitial");
        InterstitialReady = false;
        Handlers!.InterstitialAdShowSucceededEvent();
    }
}

/// <summary>A store whose requests complete when the test says, or at once.</summary>
public sealed class FakeReview : IReviewService
{
    public bool Fails { get; set; }

    public int Requests { get; private set; }

    public List<ReviewInfo> Launched { get; } = [];

    public PlatformRequest<ReviewInfo> RequestReviewFlow()
    {
        Requests++;
        var request = new PlatformRequest<ReviewInfo>();
        if (Fails)
            request.Fail("store unavailable");
        else
            request.Succeed(new ReviewInfo());
        return request;
    }

    /// <summary>The launched flow stays open until the test finishes it.</summary>
    public PlatformRequest? OpenFlow { get; private set; }

    public PlatformRequest LaunchReviewFlow(ReviewInfo info)
    {
        Launched.Add(info);
        OpenFlow = new PlatformRequest();
        return OpenFlow;
    }
}

/// <summary>Permissions granted from the start, or refused when a test says so; every request is recorded.</summary>
public sealed class FakePermissions : IPermissions
{
    public HashSet<string> Granted { get; } = ["android.permission.RECORD_AUDIO", "android.permission.WRITE_EXTERNAL_STORAGE"];

    public List<string> Requests { get; } = [];

    public int Checks { get; private set; }

    public bool IsGranted(string permission)
    {
        Checks++;
        return Granted.Contains(permission);
    }

    public void Request(string permission) => Requests.Add(permission);
}

public sealed class FakeSpeech : ITextToSpeech
{
    public List<string> Calls { get; } = [];

    public Action? Started { get; private set; }

    public Action? Done { get; private set; }

    public void Setup(string language, float pitch, float rate) => Calls.Add($"setup {language} {pitch} {rate}");

    public void SetCallbacks(Action started, Action done) => (Started, Done) = (started, done);

    public void Speak(string text) => Calls.Add("speak " + text);

    public void Stop() => Calls.Add("stop");
}

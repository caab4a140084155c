using TwentyNine.Engine.Core;

namespace TwentyNine.Engine.Services;

/// <summary>The phone services as a machine without a store, an advert network or a voice has them.</summary>
public static class OfflineServices
{
    public static void ProvideTo(EngineHost host, string adAppKey)
    {
        ArgumentNullException.ThrowIfNull(host);
        host.Provide<IAdService>(new OfflineAds());
        host.Provide(new AdvertSettings(adAppKey));
        host.Provide<IReviewService>(new StorelessReview());
        host.Provide<IPermissions>(new GrantedPermissions());
        host.Provide<ITextToSpeech>(new SilentSpeech());
    }
}

namespace TwentyNine.Engine.Services;

/// <summary>The desktop has no app store to review the game in: every request fails at once.</summary>
public sealed class StorelessReview : IReviewService
{
    public const string NoStore = "no app store on the desktop";

    public PlatformRequest<ReviewInfo> RequestReviewFlow()
    {
        var request = new PlatformRequest<ReviewInfo>();
        request.Fail(NoStore);
        return request;
    }

    public PlatformRequest LaunchReviewFlow(ReviewInfo info)
    {
        var request = new PlatformRequest();
        request.Fail(NoStore);
        return request;
    }
}

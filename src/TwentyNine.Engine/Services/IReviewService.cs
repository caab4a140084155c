namespace TwentyNine.Engine.Services;

/// <summary>What the store hands back for one review flow; the game only passes it on.</summary>
public sealed class ReviewInfo
{
}

/// <summary>The store's in-app review: ask for a review flow, then launch it.</summary>
public interface IReviewService
{
    PlatformRequest<ReviewInfo> RequestReviewFlow();

    PlatformRequest LaunchReviewFlow(ReviewInfo info);
}

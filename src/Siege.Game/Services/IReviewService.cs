namespace Siege.Game.Services;

/// <summary>The store's review service: a review flow is requested, then launched with the token the request gave.</summary>
public interface IReviewService
{
    /// <summary>Asks the store for a review flow; when done without error the operation holds the token.</summary>
    ReviewOperation RequestReviewFlow();

    /// <summary>Shows the review prompt of <paramref name="reviewInfo"/>; done once the user has left it.</summary>
    ReviewOperation LaunchReviewFlow(ReviewInfo reviewInfo);
}

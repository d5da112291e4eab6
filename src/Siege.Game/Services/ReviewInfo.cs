namespace Siege.Game.Services;

/// <summary>The review-flow token between a request and its launch: the store page the prompt leads to.</summary>
public sealed class ReviewInfo(Uri storePage)
{
    public Uri StorePage { get; } = storePage;
}

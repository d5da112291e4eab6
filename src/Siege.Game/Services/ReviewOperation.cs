namespace Siege.Game.Services;

/// <summary>An asynchronous step of the review service; a routine waits on <see cref="IsDone"/>.</summary>
public sealed class ReviewOperation
{
    public bool IsDone { get; private set; }

    public ReviewErrorCode Error { get; private set; }

    /// <summary>The token of a successful request; null otherwise.</summary>
    public ReviewInfo? ReviewInfo { get; private set; }

    public static ReviewOperation Failed(ReviewErrorCode error) => new() { IsDone = true, Error = error };

    public void Succeed(ReviewInfo? reviewInfo = null)
    {
        if (IsDone) throw new InvalidOperationException("The review operation has already finished.");
        ReviewInfo = reviewInfo;
        IsDone = true;
    }
}

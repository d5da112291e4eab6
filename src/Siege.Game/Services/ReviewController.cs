using System.Collections;
using Siege.Engine;

namespace Siege.Game.Services;

/// <summary>
/// Counts its starts in the preferences and asks the store's review service for its prompt at the fifth and the
/// seventh; from the start that finds 8 on, the counter no longer changes.
/// </summary>
public sealed class ReviewController : Behaviour
{
    public const string REVIEW_COUNT_KEY = "Review_Count_Key";

    private const int LastCountedStart = 7;

    private Func<IReviewService>? _createReviewService;
    private IReviewService? _playReviewManager;
    private ReviewInfo? _currentReviewInfo;

    /// <summary>Sets how the review service is reached; it is made on first use.</summary>
    public void Init(Func<IReviewService> createReviewService) =>
        _createReviewService = createReviewService ?? throw new ArgumentNullException(nameof(createReviewService));

    protected override void Start()
    {
        var prefs = Runtime.Current.Prefs;
        var count = prefs.GetInt(REVIEW_COUNT_KEY, 0);
        if (count is 4 or 6) StartRoutine(RequestAndLaunchReview());
        else if (count > LastCountedStart) return;
        prefs.SetInt(REVIEW_COUNT_KEY, count + 1);
    }

    private IEnumerator RequestAndLaunchReview()
    {
        _playReviewManager ??= (_createReviewService ?? throw new InvalidOperationException("ReviewController needs Init with the review service before it starts."))();
        var request = _playReviewManager.RequestReviewFlow();
        while (!request.IsDone) yield return null;
        if (request.Error != ReviewErrorCode.NoError || request.ReviewInfo is null) yield break;

        _currentReviewInfo = request.ReviewInfo;
        var launch = _playReviewManager.LaunchReviewFlow(_currentReviewInfo);
        while (!launch.IsDone) yield return null;
        _currentReviewInfo = null;
    }
}

namespace Siege.Game.Services;

/// <summary>The desktop store review service: the review flow is the game's own review dialog, leading to the configured store page.</summary>
public sealed class LocalStoreReview : IReviewService
{
    private readonly Uri? _storePage;
    private readonly Func<string, bool> _openUrl;
    private bool _launched;

    /// <param name="storePageUrl">The store page; anything but an absolute http or https address makes every request fail.</param>
    /// <param name="openUrl">Opens a web page (the runtime's safe launcher in the game).</param>
    public LocalStoreReview(string storePageUrl, Func<string, bool> openUrl)
    {
        _openUrl = openUrl ?? throw new ArgumentNullException(nameof(openUrl));
        try
        {
            _storePage = Siege.Engine.AppServices.ParseWebAddress(storePageUrl);
        }
        catch (ArgumentException)
        {
            _storePage = null;
        }
    }

    public ReviewOperation RequestReviewFlow()
    {
        if (_storePage is null) return ReviewOperation.Failed(ReviewErrorCode.ServiceUnavailable);
        var request = new ReviewOperation();
        var info = new ReviewInfo(_storePage);
        ServicesHost.Instance.Post(() => request.Succeed(info));
        return request;
    }

    public ReviewOperation LaunchReviewFlow(ReviewInfo reviewInfo)
    {
        ArgumentNullException.ThrowIfNull(reviewInfo);
        if (_launched) return ReviewOperation.Failed(ReviewErrorCode.FlowAlreadyRunning);
        _launched = true;
        var launch = new ReviewOperation();
        var host = ServicesHost.Instance;
        host.ShowDialog(root => ReviewDialog.Build(root, host.Sprites, reviewInfo.StorePage, _openUrl, () =>
        {
            _launched = false;
            launch.Succeed();
        }));
        return launch;
    }
}

namespace Siege.Game.Services;

/// <summary>
/// The desktop advertising service: its rewarded "advertisements" are the game's own sponsor cards, loaded at
/// once for any ad unit once the service has started. Before that every load fails.
/// </summary>
public sealed class SponsorCardAds : IAdvertisingService
{
    public const string NotStartedError = "The advertising service has not been started.";
    public const string NoAdUnitError = "No ad unit was given.";

    private bool _started;

    public void Initialize(Action onInitialized)
    {
        ArgumentNullException.ThrowIfNull(onInitialized);
        ServicesHost.Instance.Post(() =>
        {
            _started = true;
            onInitialized();
        });
    }

    public void LoadRewardedAd(string adUnitId, Action<IRewardedAd?, string?> onLoaded)
    {
        ArgumentNullException.ThrowIfNull(onLoaded);
        var error = !_started ? NotStartedError : string.IsNullOrWhiteSpace(adUnitId) ? NoAdUnitError : null;
        ServicesHost.Instance.Post(() => onLoaded(error is null ? new SponsorCard() : null, error));
    }

    /// <summary>One card: shown at most once, on the services host.</summary>
    private sealed class SponsorCard : IRewardedAd
    {
        private bool _shown;
        private bool _destroyed;

        public bool CanShowAd() => !_shown && !_destroyed;

        public void Show(Action<Reward> onUserEarnedReward)
        {
            ArgumentNullException.ThrowIfNull(onUserEarnedReward);
            if (!CanShowAd()) throw new InvalidOperationException("This sponsor card has already been shown.");
            _shown = true;
            var host = ServicesHost.Instance;
            host.ShowDialog(root => SponsorCardDialog.Build(root, host.Sprites, () => onUserEarnedReward(new Reward("Sponsor", 1))));
        }

        public void Destroy() => _destroyed = true;
    }
}

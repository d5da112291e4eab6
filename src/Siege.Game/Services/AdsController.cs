using Siege.Engine;

namespace Siege.Game.Services;

/// <summary>
/// Asks for advertising consent when the consent service needs it, starts the advertising service and keeps one
/// rewarded advertisement loaded for the reward buttons. After one is shown the next is offered only once a cooldown
/// has passed, and it is loaded then without waiting for a press. Held by the bootstrap, reached through <see cref="Instance"/>.
/// </summary>
public sealed class AdsController
{
    private readonly string _rewardedID;
    private readonly IAdvertisingService _ads;
    private readonly IConsentService _consent;
    private IRewardedAd? _rewardedAd;
    private int _loadSerial;
    private readonly float _cooldownSeconds;
    private float _nextAt;
    private bool _loadWhenReady;

    /// <param name="rewardedID">Ad-unit identifier of the rewarded advertisement.</param>
    /// <param name="cooldownSeconds">Real seconds after an advertisement is shown before the next is offered.</param>
    public AdsController(string rewardedID, IAdvertisingService ads, IConsentService consent, float cooldownSeconds = 0f)
    {
        ArgumentNullException.ThrowIfNull(rewardedID);
        if (!float.IsFinite(cooldownSeconds) || cooldownSeconds < 0f) throw new ArgumentOutOfRangeException(nameof(cooldownSeconds), cooldownSeconds, "A cooldown is 0 seconds or more.");
        _cooldownSeconds = cooldownSeconds;
        _rewardedID = rewardedID;
        _ads = ads ?? throw new ArgumentNullException(nameof(ads));
        _consent = consent ?? throw new ArgumentNullException(nameof(consent));
    }

    /// <summary>The controller initialised in the running game.</summary>
    /// <exception cref="InvalidOperationException">None has been initialised in this run.</exception>
    public static AdsController Instance =>
        RunState.Current.Ads ?? throw new InvalidOperationException("The advertising controller has not been initialised in this run; the bootstrap calls AdsController.Initialize.");

    public static bool HasInstance => RunState.IfRunning?.Ads is not null;

    /// <summary>Where the controller stands: for the game's own diagnostics and tests.</summary>
    public AdsState State { get; private set; }

    /// <summary>True while a loaded advertisement can be shown.</summary>
    public bool IsRewardedAdReady => _rewardedAd is { } ad && ad.CanShowAd() && SecondsUntilNextAd <= 0f;

    /// <summary>Real seconds after a shown advertisement before the next is offered.</summary>
    public float CooldownSeconds => _cooldownSeconds;

    /// <summary>Real seconds left before the next advertisement is offered; 0 when none is being waited for.</summary>
    public float SecondsUntilNextAd => MathF.Max(0f, _nextAt - Time.UnscaledTime);

    /// <summary>Once a frame (the services host calls it): at the end of a cooldown the next advertisement is loaded.</summary>
    public void Update()
    {
        if (!_loadWhenReady || SecondsUntilNextAd > 0f) return;
        _loadWhenReady = false;
        if (State == AdsState.Started) LoadRewardedAd();
    }

    /// <summary>Consent first, then the service start and the first rewarded load; any consent error leaves the service unstarted for this run.</summary>
    public void Initialize()
    {
        RunState.Current.Ads = this;
        State = AdsState.ConsentPending;
        _consent.RequestConsentInfoUpdate(new ConsentRequestParameters(TagForUnderAgeOfConsent: false), OnConsentInfoUpdated);
    }

    /// <summary>The player changed the consent: a refusal drops the loaded advertisement, an approval starts the service if it was stopped.</summary>
    public void ConsentChanged()
    {
        if (!_consent.CanRequestAds())
        {
            _rewardedAd?.Destroy();
            _rewardedAd = null;
            _loadSerial++;
            if (State != AdsState.ConsentPending) State = AdsState.NotStarted;
        }
        else if (State == AdsState.NotStarted) Initialize();
    }

    /// <summary>
    /// Shows the loaded rewarded advertisement and runs <paramref name="action"/> when the user has earned the reward.
    /// During a cooldown nothing happens; with none loaded, or one already shown, it starts a new load instead:
    /// nothing is shown and nothing is paid.
    /// </summary>
    public void ShowReward(Action<Reward> action)
    {
        ArgumentNullException.ThrowIfNull(action);
        if (SecondsUntilNextAd > 0f) return;
        if (_rewardedAd is not { } ad || !ad.CanShowAd())
        {
            LoadRewardedAd();
            return;
        }
        ad.Show(action);
        _nextAt = Time.UnscaledTime + _cooldownSeconds;
        _loadWhenReady = true;
    }

    private void OnConsentInfoUpdated(string? error)
    {
        if (error is not null)
        {
            State = AdsState.NotStarted;
            return;
        }
        _consent.LoadAndShowConsentFormIfRequired(OnConsentFormDismissed);
    }

    private void OnConsentFormDismissed(string? error)
    {
        if (error is not null || !_consent.CanRequestAds())
        {
            State = AdsState.NotStarted;
            return;
        }
        State = AdsState.Starting;
        _ads.Initialize(OnAdsInitialized);
    }

    private void OnAdsInitialized()
    {
        State = AdsState.Started;
        LoadRewardedAd();
    }

    private void LoadRewardedAd()
    {
        _rewardedAd?.Destroy();
        _rewardedAd = null;
        var serial = ++_loadSerial;
        _ads.LoadRewardedAd(_rewardedID, (ad, error) => OnRewardedAdLoaded(serial, ad, error));
    }

    private void OnRewardedAdLoaded(int serial, IRewardedAd? ad, string? error)
    {
        // A press during a load starts another; only the answer to the latest one is kept.
        if (serial != _loadSerial || error is not null)
        {
            ad?.Destroy();
            return;
        }
        _rewardedAd = ad;
    }
}

/// <summary>Life of the advertising controller in one run.</summary>
public enum AdsState
{
    /// <summary>Never initialised, or stopped by a consent error or a refusal: loads cannot succeed.</summary>
    NotStarted,
    ConsentPending,
    Starting,
    Started,
}

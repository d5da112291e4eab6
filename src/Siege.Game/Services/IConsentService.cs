namespace Siege.Game.Services;

/// <summary>Request parameters of a consent information update.</summary>
public readonly record struct ConsentRequestParameters(bool TagForUnderAgeOfConsent);

/// <summary>The consent service in front of the advertising service. Answers arrive on the main thread; an error is a message, none is null.</summary>
public interface IConsentService
{
    /// <summary>Refreshes what the service knows about the user's consent.</summary>
    void RequestConsentInfoUpdate(ConsentRequestParameters parameters, Action<string?> onUpdated);

    /// <summary>Shows the consent form when one is still required and answers once the user has answered it (at once when none is needed).</summary>
    void LoadAndShowConsentFormIfRequired(Action<string?> onDismissed);

    /// <summary>True when advertisements may be requested.</summary>
    bool CanRequestAds();
}

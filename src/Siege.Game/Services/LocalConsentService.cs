using Siege.Engine;

namespace Siege.Game.Services;

/// <summary>
/// The desktop consent service: the consent dialog is shown once, and the answer is kept in the preferences
/// ("Ads_Consent": 1 allowed, 2 declined), so later starts ask nothing.
/// </summary>
public sealed class LocalConsentService : IConsentService
{
    public const string CONSENT_KEY = "Ads_Consent";
    public const int Allowed = 1;
    public const int Declined = 2;

    private static Preferences Prefs => Runtime.Current.Prefs;

    public void RequestConsentInfoUpdate(ConsentRequestParameters parameters, Action<string?> onUpdated)
    {
        ArgumentNullException.ThrowIfNull(onUpdated);
        ServicesHost.Instance.Post(() => onUpdated(null));
    }

    public void LoadAndShowConsentFormIfRequired(Action<string?> onDismissed)
    {
        ArgumentNullException.ThrowIfNull(onDismissed);
        var host = ServicesHost.Instance;
        if (IsAnswered)
        {
            host.Post(() => onDismissed(null));
            return;
        }
        host.ShowDialog(root => ConsentDialog.Build(root, host.Sprites, allowed =>
        {
            Prefs.SetInt(CONSENT_KEY, allowed ? Allowed : Declined);
            onDismissed(null);
            SponsorConsent.Notify();
        }));
    }

    public bool CanRequestAds() => Prefs.GetInt(CONSENT_KEY) == Allowed;

    private static bool IsAnswered => Prefs.GetInt(CONSENT_KEY) is Allowed or Declined;
}

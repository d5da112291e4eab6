using Siege.Engine;

namespace Siege.Game.Services;

/// <summary>The player's answer about sponsor cards, changeable at any time from the options; the reward buttons follow it.</summary>
public static class SponsorConsent
{
    /// <summary>Raised after the answer changed.</summary>
    public static event Action? Changed
    {
        add => RunState.Current.SponsorConsentChanged += value;
        remove => RunState.Current.SponsorConsentChanged -= value;
    }

    /// <summary>True when the player allowed sponsor cards.</summary>
    public static bool Allowed => Runtime.HasCurrent && Runtime.Current.Prefs.GetInt(LocalConsentService.CONSENT_KEY) == LocalConsentService.Allowed;

    /// <summary>True once the player answered either way.</summary>
    public static bool Answered => Runtime.Current.Prefs.GetInt(LocalConsentService.CONSENT_KEY) is LocalConsentService.Allowed or LocalConsentService.Declined;

    public static void Set(bool allowed)
    {
        Runtime.Current.Prefs.SetInt(LocalConsentService.CONSENT_KEY, allowed ? LocalConsentService.Allowed : LocalConsentService.Declined);
        Notify();
    }

    /// <summary>Forgets the answer; the game asks again at once.</summary>
    public static void Reset()
    {
        Runtime.Current.Prefs.DeleteKey(LocalConsentService.CONSENT_KEY);
        Notify();
        if (AdsController.HasInstance) AdsController.Instance.Initialize();
    }

    /// <summary>Tells the advertising controller and the reward buttons; the consent dialog calls it too.</summary>
    public static void Notify()
    {
        if (AdsController.HasInstance) AdsController.Instance.ConsentChanged();
        RunState.Current.SponsorConsentChanged?.Invoke();
    }
}

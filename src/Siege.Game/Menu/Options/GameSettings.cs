using Siege.Engine;
using Siege.Game.Audio;
using Siege.Game.Controls;
using Siege.Game.Services;

namespace Siege.Game.Menu;

/// <summary>
/// The settings the options panel keeps in the preferences, beside the volumes and the frame-rate choice: display
/// mode, vertical sync and the sponsor-card consent. At start-up every stored value is checked: one out of range is
/// replaced by the nearest valid value (volumes) or the default, stored back, and reported once on the log.
/// </summary>
public static class GameSettings
{
    public const string ToggleFrameRate = "ToggleFrameRate";
    public const string DisplayModeKey = "DisplayMode";
    public const string VSyncKey = "VSync";

    public const int DefaultFrameRateIndex = 2;

    /// <summary>Frames per second of the three caps, by choice index.</summary>
    public static readonly int[] TargetFrameRates = [30, 60, 999];

    /// <summary>Checks and repairs the stored settings, then applies the frame-rate cap, display mode and vertical sync to the runtime.</summary>
    public static void LoadAndApply(TextWriter log)
    {
        var runtime = Runtime.Current;
        var prefs = runtime.Prefs;
        RepairVolume(prefs, AudioManager.MUSIC_VOL, log);
        RepairVolume(prefs, AudioManager.SOUND_VOL, log);
        RepairChoice(prefs, ToggleFrameRate, TargetFrameRates.Length, DefaultFrameRateIndex, log);
        RepairChoice(prefs, DisplayModeKey, Enum.GetValues<DisplayMode>().Length, (int)DisplayMode.Windowed, log);
        RepairChoice(prefs, VSyncKey, 2, 1, log);
        RepairChoice(prefs, LocalConsentService.CONSENT_KEY, LocalConsentService.Declined + 1, 0, log);
        runtime.Time.TargetFrameRate = TargetFrameRates[prefs.GetInt(ToggleFrameRate, DefaultFrameRateIndex)];
        runtime.Screen.DisplayMode = (DisplayMode)prefs.GetInt(DisplayModeKey, (int)DisplayMode.Windowed);
        runtime.Screen.VSync = prefs.GetInt(VSyncKey, 1) == 1;
    }

    /// <summary>Raised after the display mode changed, whoever changed it (the options, F11).</summary>
    public static event Action? DisplayModeChanged
    {
        add => RunState.Current.DisplayModeChanged += value;
        remove => RunState.Current.DisplayModeChanged -= value;
    }

    public static void SetDisplayMode(DisplayMode mode)
    {
        Runtime.Current.Screen.DisplayMode = mode;
        Runtime.Current.Prefs.SetInt(DisplayModeKey, (int)mode);
        RunState.Current.DisplayModeChanged?.Invoke();
    }

    /// <summary>F11 and Alt+Enter: from the window to borderless fullscreen, from any fullscreen back to the window; remembered like the options' choice.</summary>
    public static void ToggleFullscreen() =>
        SetDisplayMode(Runtime.Current.Screen.DisplayMode == DisplayMode.Windowed ? DisplayMode.BorderlessFullscreen : DisplayMode.Windowed);

    public static void SetVSync(bool on)
    {
        Runtime.Current.Screen.VSync = on;
        Runtime.Current.Prefs.SetInt(VSyncKey, on ? 1 : 0);
    }

    /// <summary>Every setting and control binding back to its default: the stored values go, and the defaults apply at once.</summary>
    public static void ResetAll()
    {
        var prefs = Runtime.Current.Prefs;
        foreach (var key in (ReadOnlySpan<string>)[AudioManager.MUSIC_VOL, AudioManager.SOUND_VOL, ToggleFrameRate, DisplayModeKey, VSyncKey])
            prefs.DeleteKey(key);
        foreach (var action in ControlBindings.Actions)
        {
            prefs.DeleteKey(ControlBindings.KeyPref(action));
            prefs.DeleteKey(ControlBindings.PadPref(action));
        }
        GameControls.Reload();
        LoadAndApply(TextWriter.Null);
        SponsorConsent.Reset();
    }

    private static void RepairVolume(Preferences prefs, string key, TextWriter log)
    {
        if (!prefs.HasKey(key)) return;
        var stored = prefs.GetFloat(key, float.NaN);
        var value = float.IsNaN(stored) ? 1f : Math.Clamp(stored, AudioManager.MinimumVolume, 1f);
        if (value.Equals(stored)) return;
        log.WriteLine($"Settings: {key} was {Describe(prefs, key)}; using {value:0.#####}.");
        prefs.SetFloat(key, value);
    }

    private static void RepairChoice(Preferences prefs, string key, int count, int fallback, TextWriter log)
    {
        if (!prefs.HasKey(key)) return;
        var stored = prefs.GetInt(key, int.MinValue);
        if (stored >= 0 && stored < count) return;
        log.WriteLine($"Settings: {key} was {Describe(prefs, key)}; using the default, {fallback}.");
        prefs.SetInt(key, fallback);
    }

    private static string Describe(Preferences prefs, string key)
    {
        var asInt = prefs.GetInt(key, int.MinValue);
        if (asInt != int.MinValue) return asInt.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var asFloat = prefs.GetFloat(key, float.NaN);
        return float.IsNaN(asFloat) ? $"\"{prefs.GetString(key)}\"" : asFloat.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}

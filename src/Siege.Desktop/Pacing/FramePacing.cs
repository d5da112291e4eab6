namespace Siege.Desktop;

/// <summary>What the window is doing and what the game asks for, as the frame pacing reads them each frame.</summary>
internal readonly record struct PacingState(
    int TargetFrameRate, bool VSync, bool VSyncHonoured, int RefreshRate, bool Focused, bool Resting, bool Hidden);

/// <summary>How one frame goes: drawn or not, and the shortest time from one frame to the next (0: as soon as possible).</summary>
internal readonly record struct FramePlan(bool Draw, double IntervalSeconds);

/// <summary>
/// The host's frame-rate rules. The game's choice caps the rate (0 or less: none). With vertical sync asked for but not
/// honoured by the display, frames never come faster than the refresh rate (60 when the display does not say). A
/// paused level, a menu left alone and a window in the background draw at <see cref="RestingFrameRate"/>; a minimised
/// or hidden window draws nothing and wakes <see cref="HiddenWakesPerSecond"/> times a second for input and audio.
/// </summary>
internal static class FramePacing
{
    public const int RestingFrameRate = 30;

    /// <summary>Eight wakes a second keep a level that still runs behind a hidden window on whole fixed steps.</summary>
    public const int HiddenWakesPerSecond = 8;

    public const int UnknownRefreshRate = 60;

    /// <summary>The display's refresh rate, or <see cref="UnknownRefreshRate"/> when it gives none that makes sense.</summary>
    public static int RefreshRateOrDefault(int reported) => reported is >= 20 and <= 1000 ? reported : UnknownRefreshRate;

    public static FramePlan Plan(in PacingState state)
    {
        if (state.Hidden) return new FramePlan(Draw: false, 1.0 / HiddenWakesPerSecond);
        var cap = state.TargetFrameRate > 0 ? state.TargetFrameRate : int.MaxValue;
        if (state.VSync && !state.VSyncHonoured) cap = Math.Min(cap, RefreshRateOrDefault(state.RefreshRate));
        if (state.Resting || !state.Focused) cap = Math.Min(cap, RestingFrameRate);
        return new FramePlan(Draw: true, cap == int.MaxValue ? 0.0 : 1.0 / cap);
    }
}

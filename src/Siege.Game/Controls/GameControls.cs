using System.Numerics;
using Siege.Engine;
using Siege.Game.Slingshot;

namespace Siege.Game.Controls;

/// <summary>
/// The player's key and gamepad controls in the running game: the bindings (loaded from the preferences once per
/// run), and what this frame's input means for each action. The left stick always pulls the pouch, the right stick
/// pans (sideways) and zooms (up and down), and Escape is always the back key, whatever the bindings say.
/// </summary>
public static class GameControls
{
    public const float StickThreshold = 0.5f;

    /// <summary>The bindings of the running game, loaded from its preferences on first use; repairs go to the storage notes' output.</summary>
    public static ControlBindings Bindings =>
        RunState.Current.Bindings ??= ControlBindings.Load(Runtime.Current.Prefs, Runtime.Current.StorageNotices.Output);

    /// <summary>Stores the bindings in the preferences (the controls page calls it after every change).</summary>
    public static void Save() => Bindings.Save(Runtime.Current.Prefs);

    /// <summary>Drops the loaded bindings so the next use reads the preferences again (after a reset of all settings).</summary>
    public static void Reload() => RunState.Current.Bindings = null;

    /// <summary>The action's key or button went down this frame.</summary>
    public static bool Pressed(ControlAction action)
    {
        var binding = Bindings[action];
        return Input.GetKeyDown(binding.Key) || (binding.Button is { } b && Input.GetButtonDown(b))
            || (action == ControlAction.Back && Input.GetKeyDown(KeyCode.Escape));
    }

    /// <summary>The action's key or button is held.</summary>
    public static bool Held(ControlAction action)
    {
        var binding = Bindings[action];
        return Input.GetKey(binding.Key) || (binding.Button is { } b && Input.GetButton(b));
    }

    /// <summary>The pull asked for this frame, each axis −1..1: the pull keys or buttons and the left stick.</summary>
    public static Vector2 Pull()
    {
        var x = Axis(ControlAction.PullLeft, ControlAction.PullRight) + Input.GetAxis(GamepadAxis.LeftX);
        var y = Axis(ControlAction.PullDown, ControlAction.PullUp) + Input.GetAxis(GamepadAxis.LeftY);
        return new Vector2(Math.Clamp(x, -1f, 1f), Math.Clamp(y, -1f, 1f));
    }

    /// <summary>−1..1, positive to the right: the pan keys or buttons and the right stick's sideways axis.</summary>
    public static float Pan() => Math.Clamp(Axis(ControlAction.PanLeft, ControlAction.PanRight) + Input.GetAxis(GamepadAxis.RightX), -1f, 1f);

    /// <summary>−1..1, positive to zoom in: the zoom keys or buttons and the right stick's upward axis.</summary>
    public static float Zoom() => Math.Clamp(Axis(ControlAction.ZoomOut, ControlAction.ZoomIn) + Input.GetAxis(GamepadAxis.RightY), -1f, 1f);

    /// <summary>
    /// Puts the pouch aiming, the menu focus and the fullscreen keys (<paramref name="toggleFullscreen"/>) into the
    /// running game; later calls in the same run do nothing.
    /// </summary>
    public static void Install(Action toggleFullscreen)
    {
        var runtime = Runtime.Current;
        foreach (var filter in runtime.Input.Filters)
            if (filter is PouchAim) return;
        runtime.Input.Filters.Add(new PouchAim());
        var holder = new SceneObject("Controls");
        holder.AddComponent<MenuFocus>();
        holder.AddComponent<FocusAudio>();
        holder.AddComponent(new FullscreenKeys(toggleFullscreen));
        holder.AddComponent<RestingWatch>();
        holder.DontDestroyOnLoad();
    }

    private static float Axis(ControlAction negative, ControlAction positive) =>
        (Held(positive) ? 1f : 0f) - (Held(negative) ? 1f : 0f);
}

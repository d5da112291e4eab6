using System.Numerics;
using Siege.Engine;
using Siege.Game.LevelInterface;
using Siege.Game.Startup;

namespace Siege.Game.Controls;

/// <summary>
/// Tells the host when the game may draw fewer frames: the pause panel of a level is open, or a menu shows, and in
/// either case no scene change runs, no tween that comes to an end is moving (the endless idle loops do not count)
/// and the player has not touched the pointer, keys or pad for <see cref="QuietSeconds"/>.
/// </summary>
public sealed class RestingWatch : Behaviour
{
    /// <summary>How long the input stays untouched before the game rests: hovers and clicks stay smooth.</summary>
    public const float QuietSeconds = 1f;

    private static readonly GamepadAxis[] Axes = Enum.GetValues<GamepadAxis>();

    private float _quietFor;
    private Vector2 _pointer;

    protected override void LateUpdate()
    {
        var runtime = Runtime.Current;
        var frame = runtime.Input.Frame;
        _quietFor = Touched(frame) ? 0f : _quietFor + runtime.Time.UnscaledDeltaTime;
        _pointer = frame.PointerPosition;
        runtime.Screen.Resting = _quietFor >= QuietSeconds && runtime.Tweens.Settled && IsRestingScreen(runtime);
    }

    private bool Touched(InputSnapshot frame)
    {
        if (frame.PointerDown || frame.PointerHeld || frame.PointerUp || frame.ScrollDelta != 0f || frame.TouchCount > 0) return true;
        if (frame.PointerPosition != _pointer || frame.AnyKeyOrButton) return true;
        foreach (var axis in Axes)
            if (frame.GetAxis(axis) != 0f) return true;
        return false;
    }

    private static bool IsRestingScreen(Runtime runtime)
    {
        if (!TransitionScenes.HasInstance || !TransitionScenes.Instance.IsIdle) return false;
        var scene = runtime.Scenes.ActiveScene.BuildIndex;
        if (scene == SceneIndex.Menu) return true;
        return scene == SceneIndex.Game && MenuUIController.Instance is { IsDestroyed: false } ui && ui.MenuUIPause.PanelPause.ActiveSelf;
    }
}

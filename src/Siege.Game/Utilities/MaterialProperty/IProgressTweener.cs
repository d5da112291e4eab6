namespace Siege.Game.Utilities;

/// <summary>Runs a tween of progress from 0 to 1 with the default easing; the game backs it with its tween library.</summary>
public interface IProgressTweener
{
    /// <summary>Starts a tween over <paramref name="duration"/> seconds of game time, calling <paramref name="onStep"/> with the eased progress each step and with 1 at the end.</summary>
    void Run(float duration, Action<float> onStep);
}

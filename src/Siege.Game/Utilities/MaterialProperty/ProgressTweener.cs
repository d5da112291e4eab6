using Siege.Engine;

namespace Siege.Game.Utilities;

/// <summary>Runs the material property animations on the tween library, with its default easing and in game time.</summary>
public sealed class ProgressTweener : IProgressTweener
{
    public void Run(float duration, Action<float> onStep)
    {
        ArgumentNullException.ThrowIfNull(onStep);
        var progress = new Progress(onStep);
        Tween.To(progress, static p => p.Value, static (p, v) => p.Step(v), 1f, duration).From(0f);
    }

    private sealed class Progress(Action<float> onStep)
    {
        public float Value;

        public void Step(float value)
        {
            Value = value;
            onStep(value);
        }
    }
}

using Siege.Engine;
using Siege.Game.Utilities;

namespace Siege.Game.Levels;

/// <summary>Scrolls the background sideways at a steady pace in real time, so it drifts on while the game is paused or slowed.</summary>
public sealed class BackgroundOffset : Behaviour
{
    private MaterialPropertySo _materialBackgroundVelocity = null!;
    private float _time;
    private float _velocity;
    private float _length = 1f;

    /// <summary>The current offset, in 0.._length.</summary>
    public float Offset => _time;

    /// <summary>Sets the property and pace; called before the component is attached.</summary>
    /// <param name="velocity">Offset units per second.</param>
    /// <param name="length">The period after which the offset wraps.</param>
    internal void Wire(MaterialPropertySo materialBackgroundVelocity, float velocity, float length)
    {
        if (!(length > 0f)) throw new ArgumentOutOfRangeException(nameof(length), length, "The scroll period must be above 0.");
        _materialBackgroundVelocity = materialBackgroundVelocity;
        _velocity = velocity;
        _length = length;
    }

    protected override void Awake() => _materialBackgroundVelocity.Init();

    protected override void Update()
    {
        _time = Repeat(_time + Time.UnscaledDeltaTime * _velocity, _length);
        _materialBackgroundVelocity.SetFloat(_time);
    }

    private static float Repeat(float t, float length) => Math.Clamp(t - MathF.Floor(t / length) * length, 0f, length);
}

namespace Siege.Engine;

/// <summary>
/// Surface of a collider or of every collider of a body: friction (0 = ice) and bounciness (0 = none, 1 = full).
/// Shared by reference and immutable; make a new one to change a surface.
/// </summary>
public sealed class PhysicsMaterial2D
{
    /// <summary>The surface a collider has when neither it nor its body names one.</summary>
    public static readonly PhysicsMaterial2D Default = new();

    private readonly float _friction = 0.4f;
    private readonly float _bounciness;

    /// <summary>The material's name, as content refers to it.</summary>
    public string Name { get; init; } = "Default";

    /// <summary>Friction coefficient, 0 or more; 0.4 by default. Two touching surfaces use the square root of their product.</summary>
    public float Friction
    {
        get => _friction;
        init => _friction = float.IsFinite(value) && value >= 0f ? value : throw new ArgumentOutOfRangeException(nameof(Friction), value, $"Friction of physics material '{Name}' must be a finite value of 0 or more.");
    }

    /// <summary>Share of the speed kept on a bounce, 0 or more; the larger of two touching surfaces wins.</summary>
    public float Bounciness
    {
        get => _bounciness;
        init => _bounciness = float.IsFinite(value) && value >= 0f ? value : throw new ArgumentOutOfRangeException(nameof(Bounciness), value, $"Bounciness of physics material '{Name}' must be a finite value of 0 or more.");
    }

    /// <inheritdoc/>
    public override string ToString() => $"{Name} (friction {Friction}, bounciness {Bounciness})";
}

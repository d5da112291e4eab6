namespace Siege.Engine;

/// <summary>How a body moves: pushed by forces and contacts, moved only by its velocity or code, or fixed.</summary>
public enum RigidbodyType2D
{
    /// <summary>Moved by gravity, forces and contacts.</summary>
    Dynamic = 0,

    /// <summary>Moved only by its velocity or by code; pushes dynamic bodies, is never pushed.</summary>
    Kinematic = 1,

    /// <summary>Never moves.</summary>
    Static = 2,
}

/// <summary>How <see cref="Rigidbody2D.AddForce"/> applies its vector.</summary>
public enum ForceMode2D
{
    /// <summary>A force in newtons, acting over the next step.</summary>
    Force = 0,

    /// <summary>An instant change of momentum (mass × velocity).</summary>
    Impulse = 1,
}

/// <summary>Whether a body is swept between steps so it cannot pass through thin bodies at speed.</summary>
public enum CollisionDetectionMode2D
{
    /// <summary>Swept against static and kinematic bodies only.</summary>
    Discrete = 0,

    /// <summary>Swept against every body, dynamic ones included.</summary>
    Continuous = 1,
}

/// <summary>Degrees of freedom a body gives up.</summary>
[Flags]
public enum RigidbodyConstraints2D
{
    /// <summary>Free to move and turn.</summary>
    None = 0,

    /// <summary>Never turns.</summary>
    FreezeRotation = 4,
}

/// <summary>Whether the drawn pose of a body is blended between the last two fixed steps.</summary>
public enum RigidbodyInterpolation2D
{
    /// <summary>Drawn where the last step left it.</summary>
    None = 0,

    /// <summary>Drawn between the last two steps, smooth at any frame rate.</summary>
    Interpolate = 1,
}

/// <summary>Whether the physics world advances in the fixed step or stands still until code runs it.</summary>
public enum SimulationMode2D
{
    /// <summary>Paused: nothing moves and no contact or trigger events are raised.</summary>
    Script = 0,

    /// <summary>Running: the world steps once per fixed step.</summary>
    FixedUpdate = 1,
}

/// <summary>How a <see cref="PointEffector2D"/> force falls off with distance.</summary>
public enum EffectorForceMode2D
{
    /// <summary>The same force at any distance.</summary>
    Constant = 0,

    /// <summary>Force divided by the scaled distance.</summary>
    InverseLinear = 1,

    /// <summary>Force divided by the square of the scaled distance.</summary>
    InverseSquared = 2,
}

/// <summary>The long axis of a <see cref="CapsuleCollider2D"/>.</summary>
public enum CapsuleDirection2D
{
    /// <summary>Long along the local y axis.</summary>
    Vertical = 0,

    /// <summary>Long along the local x axis.</summary>
    Horizontal = 1,
}

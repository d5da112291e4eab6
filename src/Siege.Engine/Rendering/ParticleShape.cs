using System.Numerics;

namespace Siege.Engine;

/// <summary>The kind of area particles start from.</summary>
public enum ParticleShapeType
{
    /// <summary>From a line of width 2 × radius across the object's x axis, fanning out up to the angle from +y.</summary>
    Cone,

    /// <summary>From anywhere inside the radius (or its rim), moving outward from the centre.</summary>
    Circle,

    /// <summary>From anywhere inside the box, moving along +y.</summary>
    Box,
}

/// <summary>Where new particles start and which way they head, in the emitting object's space.</summary>
public sealed class ParticleShape
{
    /// <summary>Which area particles start from; a cone by default.</summary>
    public ParticleShapeType Type { get; set; } = ParticleShapeType.Cone;

    /// <summary>Cone half-angle in degrees.</summary>
    public float Angle { get; set; } = 25f;

    /// <summary>Cone half-width or circle radius in the object's units; 1 by default.</summary>
    public float Radius { get; set; } = 1f;

    /// <summary>Circle: emit from the rim only.</summary>
    public bool EmitFromEdge { get; set; }

    /// <summary>Box: width and height.</summary>
    public Vector2 BoxSize { get; set; } = Vector2.One;

    /// <summary>Turns the whole shape about z, in degrees (0 heads along +y).</summary>
    public float Rotation { get; set; }

    internal void Sample(ref RenderRandom random, out Vector2 position, out Vector2 direction)
    {
        switch (Type)
        {
            case ParticleShapeType.Circle:
            {
                var angle = random.Next() * MathF.Tau;
                var r = EmitFromEdge ? Radius : Radius * MathF.Sqrt(random.Next());
                direction = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
                position = direction * r;
                break;
            }
            case ParticleShapeType.Box:
                position = new Vector2(random.Range(-0.5f, 0.5f) * BoxSize.X, random.Range(-0.5f, 0.5f) * BoxSize.Y);
                direction = Vector2.UnitY;
                break;
            default:
            {
                var u = random.Range(-1f, 1f);
                var spread = u * Angle * MathF.PI / 180f;
                position = new Vector2(u * Radius, 0f);
                direction = new Vector2(MathF.Sin(spread), MathF.Cos(spread));
                break;
            }
        }
        if (Rotation != 0f)
        {
            var (sin, cos) = MathF.SinCos(Rotation * MathF.PI / 180f);
            position = new Vector2(position.X * cos - position.Y * sin, position.X * sin + position.Y * cos);
            direction = new Vector2(direction.X * cos - direction.Y * sin, direction.X * sin + direction.Y * cos);
        }
    }
}

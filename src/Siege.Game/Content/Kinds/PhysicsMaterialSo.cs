namespace Siege.Game.Content;

/// <summary>Friction and bounce of a body, shared by name.</summary>
public sealed class PhysicsMaterialSo
{
    public required float Friction { get; init; }

    public required float Bounciness { get; init; }
}

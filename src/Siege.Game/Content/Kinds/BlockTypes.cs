namespace Siege.Game.Content;

/// <summary>Sounds and breaking threshold of one block material.</summary>
public sealed class BlockTypes
{
    public required AudioClipName audioClipImpact { get; init; }

    public required AudioClipName audioClipExplosion { get; init; }

    public required BlockDamage damage { get; init; }
}

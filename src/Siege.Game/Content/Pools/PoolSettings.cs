using Siege.Engine;

namespace Siege.Game.Content;

/// <summary>The authored part of a pool: what it clones, the name of its parent object and the list's initial capacity.</summary>
public class PoolSettings
{
    public required Template Template { get; init; }

    /// <summary>Name of the parent object that <c>Init</c> creates.</summary>
    public required string NameParent { get; init; }

    /// <summary>Initial capacity of the element list; a power of two, at most 512. The list grows beyond it as needed.</summary>
    public required int ListCapacity { get; init; }
}

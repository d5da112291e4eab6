using System.Numerics;
using Siege.Engine;

namespace Siege.Game.Content;

/// <summary>One grass tuft kind, drawn light so the map's tint colours it.</summary>
public sealed class GrassInteractiveSo
{
    public required Sprite Sprite { get; init; }

    public required Vector2 BoxColliderSize { get; init; }
}

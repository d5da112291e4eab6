namespace Siege.Game.Editor;

/// <summary>What the editor opens with when the menu sends the player there: a new level, one of theirs, or a copy of a map's level.</summary>
public sealed record EditorOpening(string? OwnName, int? ShippedLevel)
{
    public static readonly EditorOpening New = new(null, null);

    public static EditorOpening Own(string name) => new(name, null);

    public static EditorOpening Shipped(int levelIndex) => new(null, levelIndex);
}

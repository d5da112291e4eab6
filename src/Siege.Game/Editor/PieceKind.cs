namespace Siege.Game.Editor;

/// <summary>The lists of a level that hold pieces a builder places one by one.</summary>
public enum PieceKind
{
    Block,
    Enemy,
    Tank,
    Balloon,
    Collectable,
    Grass,
}

/// <summary>One placed piece: its list and its index in that list.</summary>
public readonly record struct PieceRef(PieceKind Kind, int Index);

/// <summary>A piece as the palette offers it: its list and, where the list has kinds, the kind's index.</summary>
public readonly record struct PieceType(PieceKind Kind, int Type);

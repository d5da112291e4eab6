namespace Siege.Game.Utilities;

/// <summary>The kind of a shader property, which decides the start value <see cref="MaterialPropertySo.Init"/> writes.</summary>
public enum MaterialPropertyKind
{
    Color = 0,
    Vector = 1,
    Float = 2,
    Range = 3,
    Texture = 4,
    Int = 5,
}

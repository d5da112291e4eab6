namespace Siege.Game.Content;

/// <summary>A shared material as authored: its name and the shader that draws it.</summary>
internal sealed class MaterialDefinition
{
    public required string Name { get; init; }

    public required string Shader { get; init; }
}

using Siege.Art.Pictures;

namespace Siege.Game.Levels;

/// <summary>Names the game scene looks up in the content: materials, material properties and templates.</summary>
public static class GameSceneNames
{
    public const string MaterialSprites = "sprites";

    public const string DissolveSprites = "dissolve_sprites";
    public const string DissolveBalloons = "dissolve_balloons";
    public const string DissolveGrass = "dissolve_grass";
    public const string DissolveBlockPieces = "dissolve_block_pieces";

    public const string TemplateCharacter = "Character";
    public const string TemplateCharacterParticle = "CharacterParticle";
    public const string TemplateCharacterSkill2 = "CharacterSkill2";
    public const string TemplateCharacterSkill3 = "CharacterSkill3";

    /// <summary>Slingshot template of skin <paramref name="skin"/>.</summary>
    public static string TemplateHonda(int skin) => $"Honda_{skin}";

    /// <summary>Number of slingshot skins the art draws.</summary>
    public const int HondaSkins = ArtLibrary.SlingshotSkins;
}

namespace Siege.Game.Utilities;

/// <summary>Collider tag names: the engine's seven standard tags, then the game's own ("Limit", "Explosives", "Character" and "Balloon" are tested in play).</summary>
public static class TagsManager
{
    public const string TAG_UNTAGGED = "Untagged";
    public const string TAG_RESPAWN = "Respawn";
    public const string TAG_FINISH = "Finish";
    public const string TAG_EDITORONLY = "EditorOnly";
    public const string TAG_MAINCAMERA = "MainCamera";
    public const string TAG_PLAYER = "Player";
    public const string TAG_GAMECONTROLLER = "GameController";
    public const string TAG_LIMIT = "Limit";
    public const string TAG_EXPLOSIVES = "Explosives";
    public const string TAG_CHARACTER = "Character";
    public const string TAG_BALLOON = "Balloon";
    public const string TAG_CAMARAEDITOR = "CamaraEditor";
}

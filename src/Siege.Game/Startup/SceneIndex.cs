namespace Siege.Game.Startup;

/// <summary>Build indices of the game's scenes: every scene change names one of these.</summary>
public static class SceneIndex
{
    /// <summary>The boot scene: the bootstrap object, which loads the menu behind the loading bar.</summary>
    public const int Bootstrap = 0;

    /// <summary>The menu scene: map and level selection, skins, battle pass, shop, options.</summary>
    public const int Menu = 1;

    /// <summary>The game scene: one level at a time.</summary>
    public const int Game = 2;

    /// <summary>The level editor: the player builds, checks and saves levels of their own.</summary>
    public const int Editor = 3;

    /// <summary>The game scene playing the level on the editor's table; it leaves for the editor.</summary>
    public const int EditorPlay = 4;
}

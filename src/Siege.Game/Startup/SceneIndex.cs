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
}

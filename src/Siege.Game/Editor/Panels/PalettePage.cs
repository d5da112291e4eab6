namespace Siege.Game.Editor;

/// <summary>The palette's pages, one a tab: the blocks of each material and shape, the iron anchors, the enemies, the rest.</summary>
public enum PalettePage
{
    Blocks,
    Iron,
    Enemies,
    Others,
}

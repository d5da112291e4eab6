/*
 * EditorView picks one of these colours for each sprite it shows; PieceSprite gives it to the main
 * picture alone, and Ghost and Handle differ from Plain only in alpha.
 */
using Siege.Engine;

namespace Siege.Game.Editor;

/// <summary>The tints that tell a piece's state on the editor's table.</summary>
internal static class EditorMarks
{
    public static readonly Color Plain = Color.White;
    public static readonly Color Selected = new(0.55f, 0.8f, 1f);
    public static readonly Color Problem = new(1f, 0.35f, 0.3f);
    public static readonly Color Unsteady = new(1f, 0.55f, 0.1f);
    public static readonly Color UnsteadySelected = new(1f, 0.78f, 0.5f);
    public static readonly Color Ghost = new(1f, 1f, 1f, 0.6f);
    public static readonly Color Handle = new(1f, 1f, 1f, 0.9f);
}

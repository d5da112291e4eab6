/*
 * Keeps a retained picture of the edited level under one root object. LateUpdate compares the
 * session's document with what was last drawn and, on a difference, Draw refreshes the terrain,
 * slingshot, characters, pieces and handles in full, but the backdrop only when the map index
 * changed. Sprites sit in lists whose index equals the index in the level's data; the lists grow
 * on demand and hide their surplus, so adding or removing pieces reuses scene objects. The drag
 * ghost stands outside this cycle and changes as soon as ShowGhost is called.
 */
using System.Numerics;
using Siege.Engine;
using Siege.Game.Content;
using Siege.Game.Levels;
using Siege.Game.Slingshot;

namespace Siege.Game.Editor;

/// <summary>
/// Draws the document with the game's own pictures: the map's backdrop, the terrain, the slingshot, the waiting
/// characters and every piece, tinted by selection, the validator's complaint and the last stand test; and the
/// ground line's handles. It redraws only when the document's version moves, so an idle editor does nothing.
/// </summary>
public sealed class EditorView : Behaviour
{
    private const float HandleSize = 0.55f;

    private readonly EditorSession _session;
    private readonly ContentRegistry _content;
    private readonly ISpriteSource _art;
    private readonly Transform _root;
    private readonly Dictionary<PieceKind, List<PieceSprite>> _pieces = new();
    private readonly List<PieceSprite> _characters = new();
    private readonly List<PieceSprite> _handles = new();
    private readonly SpriteShapeRenderer _terrain;
    private readonly SpriteRenderer _backdrop;
    private readonly PieceSprite _slingBack;
    private readonly PieceSprite _slingFront;
    private readonly PieceSprite _ghost;
    /// <summary>
    /// Versions and map indices are compared with these, so −1 stands for nothing drawn yet.
    /// </summary>
    private int _drawn = -1;
    private int _drawnMap = -1;
    private EditorDocument? _drawnDocument;

    public EditorView(EditorSession session, ContentRegistry content, ISpriteSource art)
    {
        _session = session;
        _content = content;
        _art = art;
        _root = new SceneObject("Editor Table").Transform;
        // Each kind gets its list up front, so DrawPieces can index the dictionary without a
        // check.
        foreach (var kind in Enum.GetValues<PieceKind>()) _pieces[kind] = new List<PieceSprite>();
        _backdrop = new SceneObject("Backdrop", _root).AddComponent(new SpriteRenderer { SortingOrder = LevelSortingOrders.Background });
        _terrain = content.Pools.SpriteShapes.Template.Instantiate<SpriteShapeRenderer>(_root);
        _terrain.SharedMaterial = content.GetMaterialProperty("terrain_texture_offset").GetMaterial();
        _slingBack = new PieceSprite("SlingshotBack", _root);
        _slingFront = new PieceSprite("SlingshotFront", _root);
        _ghost = new PieceSprite("Ghost", _root);
        _ghost.Hide();
    }

    /// <summary>The ground handle selected for keys, or −1.</summary>
    public int SelectedHandle { get; set; } = -1;

    /// <summary>Forces a redraw at the next frame (the handle selection is the view's own).</summary>
    public void Invalidate() => _drawn = -1;

    /// <summary>Shows the piece a drag from the palette would place, at <paramref name="at"/>; null hides it.</summary>
    public void ShowGhost(PieceType? type, Vector2 at)
    {
        // Takes effect at once, without a version change, because a drag from the palette has not
        // touched the document yet.
        if (type is not { } t)
        {
            _ghost.Hide();
            return;
        }
        // A palette piece has no level entry to take a size from, so an enemy's ghost is shown at
        // scale one.
        var (sprite, eyes, order, scale) = Look(t, Vector3.One);
        _ghost.Show(sprite, eyes, order + 20, at, 0f, scale, EditorMarks.Ghost);
    }

    private EditorDocument Document => _session.Document;

    protected override void LateUpdate()
    {
        // The version alone is not enough: when the session switches to another document, both may
        // carry the same number, and the reference check still forces the redraw.
        if (_drawn == Document.Version && ReferenceEquals(_drawnDocument, Document)) return;
        _drawn = Document.Version;
        _drawnDocument = Document;
        Draw();
    }

    private void Draw()
    {
        var level = Document.Level;
        // Comes before DrawTerrain because DrawMap also sets the terrain's look, and DrawTerrain
        // then refreshes the shape with it.
        if (_drawnMap != Document.Map) DrawMap();
        DrawTerrain(level);
        DrawSlingshot(level);
        foreach (var kind in Enum.GetValues<PieceKind>()) DrawPieces(level, kind);
        DrawHandles(level);
    }

    private void DrawMap()
    {
        _drawnMap = Document.Map;
        var map = _content.LevelManager.GetDataMapsLevels[_drawnMap];
        _backdrop.Sprite = map.EnvironmentMap.Sprite;
        var width = map.EnvironmentMap.Sprite.Size.X;
        // Scales the picture uniformly to the fixed background width: one half as wide as
        // BackgroundWidth gets scale 2, in height as well.
        var scale = EnvironmentBuilder.BackgroundWidth / width;
        _backdrop.Transform.LocalPosition = EnvironmentBuilder.BackgroundCentreOf(map.EnvironmentMap.Sprite);
        _backdrop.Transform.LocalScale = new Vector3(scale, scale, 1f);
        TerrainShapes.ApplyLook(_terrain, map.SpriteShapeMap);
    }

    private void DrawTerrain(LevelDataSo level)
    {
        var spline = _terrain.Spline;
        spline.Clear();
        // Only the first shape of the level is drawn; a null or empty list ends here, since there
        // are no points to insert.
        if (level.DataLevelSpriteShapes is not [var shape, ..]) return;
        for (var j = 0; j < shape.Positions.Length; j++)
        {
            // The spline was cleared, so inserting at j appends, and point j must exist before its
            // tangents and sprite index are set. The shape's arrays run in parallel: each needs at
            // least as many entries as Positions.
            spline.InsertPointAt(j, shape.Positions[j]);
            spline.SetTangentMode(j, (ShapeTangentMode)shape.ShapeTangentMode[j]);
            spline.SetLeftTangent(j, shape.LeftTangent[j]);
            spline.SetRightTangent(j, shape.RightTangent[j]);
            spline.SetSpriteIndex(j, shape.IndexSprite[j]);
        }
        _terrain.SortingOrder = shape.SortingOrder;
        _terrain.Refresh();
    }

    private void DrawSlingshot(LevelDataSo level)
    {
        var at = new Vector2(level.PositionHonda.X, level.PositionHonda.Y);
        var scale = new Vector3(HondaTemplates.Scale, HondaTemplates.Scale, 1f);
        // The slingshot is no PieceRef, so Tint can't find it; its complaint is recognised by the
        // path of the level field instead.
        var tint = Document.Problem?.Path == "$.PositionHonda" ? EditorMarks.Problem : EditorMarks.Plain;
        _slingBack.Show(_art.Get("sling_0_back"), null, SortingOrders.SlingshotBack, at, 0f, scale, tint);
        _slingFront.Show(_art.Get("sling_0_front"), null, SortingOrders.SlingshotFront, at, 0f, scale, tint);
        var characters = level.DataLevelCharacter;
        for (var i = 0; i < characters.Length; i++)
        {
            if (i == _characters.Count) _characters.Add(new PieceSprite("Character", _root));
            var kind = _content.Characters[(int)characters[i].TypeCharacter];
            _characters[i].Show(kind.spriteBody, kind.spritesEyes[Characters.CharactersSo.EyesRest], SortingOrders.CharacterBody,
                characters[i].Position, 0f, Vector3.One, EditorMarks.Plain);
        }
        for (var i = characters.Length; i < _characters.Count; i++) _characters[i].Hide();
    }

    private void DrawPieces(LevelDataSo level, PieceKind kind)
    {
        var list = _pieces[kind];
        var count = LevelPieces.Count(level, kind);
        for (var i = 0; i < count; i++)
        {
            // Since i rises by one, the list is at most one sprite short here. Going from five
            // pieces to three hides sprites 3 and 4 below, and going back to five shows them
            // again.
            if (i == list.Count) list.Add(new PieceSprite(kind.ToString(), _root));
            var piece = new PieceRef(kind, i);
            // Enemies alone carry a size per entry; PieceShapes multiplies their collider by the
            // same value, so the picture and the area that can be picked grow together.
            var size = kind == PieceKind.Enemy ? level.DataLevelsEnemies[i].SizeEnemy : Vector3.One;
            var (sprite, eyes, order, scale) = Look(new PieceType(kind, LevelPieces.Type(level, piece)), size);
            list[i].Show(sprite, eyes, order, LevelPieces.Position(level, piece), LevelPieces.Rotation(level, piece), scale, Tint(piece));
        }
        for (var i = count; i < list.Count; i++) list[i].Hide();
    }

    private void DrawHandles(LevelDataSo level)
    {
        var points = GroundEdits.Profile(level);
        var count = points?.Count ?? 0;
        var dot = _art.Get("trajectory_dot");
        // Brings the dot to HandleSize whatever its picture's width: 0.11 wide gives scale 5. The
        // floor of 0.01 prevents division by zero and caps the scale at 55.
        var scale = HandleSize / MathF.Max(dot.Size.X, 0.01f);
        for (var i = 0; i < count; i++)
        {
            if (i == _handles.Count) _handles.Add(new PieceSprite("GroundHandle", _root));
            // SelectedHandle belongs to the view and does not move the document's version, so a
            // change shows only after Invalidate or the next edit.
            var tint = i == SelectedHandle ? EditorMarks.Selected : EditorMarks.Handle;
            _handles[i].Show(dot, null, LevelSortingOrders.Labels, new Vector2(points![i].X, points[i].Y), 0f, new Vector3(scale, scale, 1f), tint);
        }
        for (var i = count; i < _handles.Count; i++) _handles[i].Hide();
    }

    private Color Tint(PieceRef piece)
    {
        // The problem outranks the other states, so a selected faulty piece stays in the Problem
        // colour. With no problem the left side is null and equals no piece, not even block 0.
        if (Document.Problem?.Piece == piece) return EditorMarks.Problem;
        var selected = Document.IsSelected(piece);
        for (var i = 0; i < Document.Unsteady.Count; i++)
            if (Document.Unsteady[i] == piece) return selected ? EditorMarks.UnsteadySelected : EditorMarks.Unsteady;
        return selected ? EditorMarks.Selected : EditorMarks.Plain;
    }

    /// <summary>The picture of a piece kind as the level draws it.</summary>
    internal (Sprite Sprite, Sprite? Eyes, int Order, Vector3 Scale) Look(PieceType type, Vector3 size) => type.Kind switch
    {
        PieceKind.Block => (_content.Blocks[type.Type].SpriteMain, null, LevelSortingOrders.Block, Vector3.One),
        PieceKind.Enemy => (_content.Enemies[type.Type].SpriteEnemy, _content.Enemies[type.Type].SpriteEyes1, LevelSortingOrders.Enemy, size),
        PieceKind.Tank => (_art.Get("tank"), null, LevelSortingOrders.Tank, Vector3.One),
        PieceKind.Balloon => (_content.Balloons[type.Type].spriteBallon, null, LevelSortingOrders.Balloon, Vector3.One),
        PieceKind.Collectable => (_content.Collectables[type.Type].SpriteMain, null, LevelSortingOrders.Collectable, Vector3.One),
        _ => (_content.GrassInteractive[type.Type].Sprite, null, LevelSortingOrders.Grass, Vector3.One),
    };
}

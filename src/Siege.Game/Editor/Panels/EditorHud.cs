/*
 * Polls the editor's state in LateUpdate and copies it into widgets built beforehand. Two
 * independent gates keep the work small: the document's version covers the title, proof, stars and
 * problem text, while the actions' version and the running check cover the labels and status line.
 * The note's position is worked out every frame outside both gates, because the camera can move
 * without either version changing.
 */
using System.Numerics;
using Siege.Engine;
using Siege.Game.Menu;

namespace Siege.Game.Editor;

/// <summary>What <see cref="EditorHud"/> redraws.</summary>
internal sealed class EditorHudParts
{
    public required EditorActions Actions { get; init; }
    public required EditorCamera Camera { get; init; }
    public required Text Title { get; init; }
    public required SceneObject Badge { get; init; }
    public required Image[] Stars { get; init; }
    public required Sprite StarOn { get; init; }
    public required Sprite StarOff { get; init; }
    public required Text Status { get; init; }
    public required Text Note { get; init; }
    public required Text Snap { get; init; }
    public required Text Prove { get; init; }
    public required Button Replay { get; init; }
    public required QueuePanel Queue { get; init; }
    public required PalettePanel Palette { get; init; }
}

/// <summary>
/// Keeps the editor's texts true: the name (with a mark while unsaved), the proof badge and the stars, the snap and
/// prove labels, the status line with a running check's progress, and the validator's note beside its piece. Texts
/// are written only when what they show has changed.
/// </summary>
internal sealed class EditorHud : Behaviour
{
    private const float NoteGap = 24f;

    private readonly EditorHudParts _p;
    /// <summary>
    /// Both versions start at -1 so that a counter at zero or above is drawn on the first
    /// LateUpdate.
    /// </summary>
    private int _document = -1;
    private int _actions = -1;
    private string? _progress;
    private bool _checking;
    /// <summary>
    /// NaN is unequal to everything, itself included, so the comparison in PlaceNote fails and the
    /// next position is written.
    /// </summary>
    private Vector2 _notePlace = new(float.NaN);

    public EditorHud(EditorHudParts parts) => _p = parts;

    public PalettePanel Palette => _p.Palette;

    public QueuePanel Queue => _p.Queue;

    public string StatusText => _p.Status.Value;

    public string NoteText => _p.Note.SceneObject.ActiveSelf ? _p.Note.Value : "";

    protected override void LateUpdate()
    {
        var actions = _p.Actions;
        var document = actions.Document;
        if (_document != document.Version)
        {
            _document = document.Version;
            _p.Title.Value = document.Dirty ? document.Name + " *" : document.Name;
            var proven = document.Proof is not null;
            if (_p.Badge.ActiveSelf != proven) _p.Badge.SetActive(proven);
            _p.Replay.Interactable = proven;
            // Without a best score no star lights up, and the score is not passed to LevelStars at
            // all.
            var stars = document.BestScore > 0 ? LevelStars.FromScore(document.BestScore) : 0;
            for (var i = 0; i < _p.Stars.Length; i++) _p.Stars[i].Sprite = i < stars ? _p.StarOn : _p.StarOff;
            _p.Note.Value = document.Problem?.Message ?? "";
            _notePlace = new Vector2(float.NaN);
        }
        var session = actions.Session;
        var checking = session.Check is not null;
        var progress = session.Check?.Progress;
        // Progress is compared by reference, which costs nothing per frame; a new string redraws
        // the line even if its text is equal, and two nulls count as unchanged.
        if (_actions != actions.Version || checking != _checking || !ReferenceEquals(progress, _progress))
        {
            _actions = actions.Version;
            _checking = checking;
            _progress = progress;
            _p.Snap.Value = actions.Snap ? "SNAP" : "FREE";
            // Only a running proof turns the label into CANCEL; another kind of check leaves PROVE
            // standing.
            _p.Prove.Value = checking && session.CheckKind == CheckKind.Proof ? "CANCEL" : "PROVE";
            _p.Status.Value = checking && !string.IsNullOrEmpty(progress) ? actions.Status + " " + progress : actions.Status;
        }
        PlaceNote(document);
    }

    /// <summary>The note sits beside its piece, following the view; a complaint about no piece in particular sits over the status line.</summary>
    private void PlaceNote(EditorDocument document)
    {
        var note = _p.Note.SceneObject;
        var problem = document.Problem;
        if (problem is null)
        {
            if (note.ActiveSelf) note.SetActive(false);
            return;
        }
        if (!note.ActiveSelf) note.SetActive(true);
        // The text's parent is the box that gets moved, while showing and hiding act on the text
        // object itself.
        var box = _p.Note.RectTransform.Transform.Parent!.SceneObject.GetComponent<RectTransform>()!;
        Vector2 place;
        // The index is checked against the level's current count, so a problem naming block 5 of a
        // level with five blocks falls back to the fixed place instead of reading past the list.
        if (problem.Piece is { } piece && piece.Index < LevelPieces.Count(document.Level, piece.Kind))
        {
            var scale = box.Canvas?.ScaleFactor ?? 1f;
            // Dividing by the canvas scale turns screen pixels into canvas units. The offset adds
            // half the box's width to the gap: a box 820 wide is placed 434 units right of its
            // piece.
            place = _p.Camera.ToScreen(LevelPieces.Position(document.Level, piece)) / scale + new Vector2(NoteGap + box.SizeDelta.X * 0.5f, 0f);
        }
        else place = new Vector2(960f, 130f);
        if (place == _notePlace) return;
        _notePlace = place;
        box.AnchoredPosition = place;
    }
}

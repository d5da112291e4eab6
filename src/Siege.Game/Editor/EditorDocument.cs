using Siege.Game.Content;
using Siege.Game.Levels;

namespace Siege.Game.Editor;

/// <summary>
/// The level on the editor's table: its record, the map whose look it takes, its name, the selection, the history and
/// what the checks last said. Every committed change runs the game's validator; a stand test or proof belongs to the
/// exact record it ran on and is forgotten by the next change.
/// </summary>
public sealed class EditorDocument
{
    private readonly LevelFileChecks _checks;
    private readonly List<PieceRef> _selection = new();
    private LevelDataSo? _previewBase;

    public EditorDocument(LevelFileChecks checks, LevelDataSo level, int map, string name)
    {
        _checks = checks;
        Level = level;
        Map = map;
        Name = name;
        Problem = LevelProblem.Find(checks, level, map);
    }

    public LevelDataSo Level { get; private set; }

    public int Map { get; private set; }

    /// <summary>The file name the level saves under (see <see cref="PlayerLevels.SafeName"/>).</summary>
    public string Name { get; set; }

    public EditHistory History { get; } = new();

    /// <summary>Counts every change of the level or of what is drawn over it, so the view redraws only then.</summary>
    public int Version { get; private set; }

    /// <summary>Changed since the last save or load.</summary>
    public bool Dirty { get; private set; }

    public LevelProblem? Problem { get; private set; }

    public IReadOnlyList<PieceRef> Selection => _selection;

    /// <summary>The level as it was before the preview under way; null when none is.</summary>
    public LevelDataSo? PreviewBase => _previewBase;

    /// <summary>The last stand test's unsteady pieces, on this very record; empty when none ran since the last change.</summary>
    public IReadOnlyList<PieceRef> Unsteady { get; private set; } = [];

    /// <summary>A win that replays on this very record; null when none was found since the last change.</summary>
    public LevelSolution? Proof { get; private set; }

    /// <summary>The best score of the runs played since the last change.</summary>
    public int BestScore { get; private set; }

    public bool IsSelected(PieceRef piece) => _selection.Contains(piece);

    public void Select(IEnumerable<PieceRef> pieces)
    {
        _selection.Clear();
        foreach (var piece in pieces)
            if (!_selection.Contains(piece)) _selection.Add(piece);
        Version++;
    }

    public void ClearSelection()
    {
        if (_selection.Count == 0) return;
        _selection.Clear();
        Version++;
    }

    /// <summary>Shows <paramref name="level"/> while a drag goes on, without a history step; <see cref="Commit"/> or <see cref="CancelPreview"/> ends it.</summary>
    public void Preview(LevelDataSo level)
    {
        _previewBase ??= Level;
        Level = level;
        Version++;
    }

    public void CancelPreview()
    {
        if (_previewBase is not { } before) return;
        Level = before;
        _previewBase = null;
        Version++;
    }

    /// <summary>Makes <paramref name="level"/> the level, one undo step, and selects <paramref name="select"/> when given.</summary>
    public void Commit(LevelDataSo level, IEnumerable<PieceRef>? select = null)
    {
        var before = _previewBase ?? Level;
        _previewBase = null;
        if (ReferenceEquals(before, level))
        {
            Level = level;
            Version++;
            return;
        }
        History.Push(before);
        Become(level);
        if (select is not null) Select(select);
        else KeepSelectionInside();
    }

    public bool Undo() => Step(History.Undo(Level));

    public bool Redo() => Step(History.Redo(Level));

    /// <summary>Draws the level with map <paramref name="map"/>'s look: the appearance is part of the level, so it is undoable only by choosing again.</summary>
    public void SetMap(int map)
    {
        if (map == Map) return;
        Map = map;
        Changed();
    }

    /// <summary>What a stand test found on <paramref name="level"/>; kept only when the level is still that record.</summary>
    public void StandTested(LevelDataSo level, IReadOnlyList<PieceRef> unsteady)
    {
        if (!ReferenceEquals(level, Level)) return;
        Unsteady = unsteady;
        Version++;
    }

    public void Proven(LevelDataSo level, LevelSolution proof)
    {
        if (!ReferenceEquals(level, Level)) return;
        Proof = proof;
        Dirty = true;
        Version++;
    }

    public void Played(LevelDataSo level, int score)
    {
        if (!ReferenceEquals(level, Level) || score <= BestScore) return;
        BestScore = score;
        Dirty = true;
        Version++;
    }

    /// <summary>The record as read from the player's file: what was proven and scored on it still holds.</summary>
    public void Restore(LevelSolution? proof, int bestScore)
    {
        Proof = proof;
        BestScore = bestScore;
        Version++;
    }

    /// <summary>Something shown about the document changed (its name): the view redraws.</summary>
    public void Touch() => Version++;

    public void Saved()
    {
        Dirty = false;
        Version++;
    }

    private bool Step(LevelDataSo? level)
    {
        if (level is null) return false;
        _previewBase = null;
        Become(level);
        KeepSelectionInside();
        return true;
    }

    private void Become(LevelDataSo level)
    {
        Level = level;
        Changed();
    }

    private void Changed()
    {
        Problem = LevelProblem.Find(_checks, Level, Map);
        Unsteady = [];
        Proof = null;
        BestScore = 0;
        Dirty = true;
        Version++;
    }

    private void KeepSelectionInside()
    {
        _selection.RemoveAll(p => p.Index >= LevelPieces.Count(Level, p.Kind));
        Version++;
    }
}

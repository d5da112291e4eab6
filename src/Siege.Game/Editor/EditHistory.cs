using Siege.Game.Levels;

namespace Siege.Game.Editor;

/// <summary>Undo and redo over whole level records, which share what an edit did not change; the oldest steps drop off past <see cref="Capacity"/>.</summary>
public sealed class EditHistory
{
    public const int Capacity = 200;

    private readonly LinkedList<LevelDataSo> _undo = new();
    private readonly Stack<LevelDataSo> _redo = new();

    public bool CanUndo => _undo.Count > 0;

    public bool CanRedo => _redo.Count > 0;

    public int UndoSteps => _undo.Count;

    /// <summary>Remembers <paramref name="before"/> as the state an undo returns to; a new edit forgets what could be redone.</summary>
    public void Push(LevelDataSo before)
    {
        _undo.AddLast(before);
        if (_undo.Count > Capacity) _undo.RemoveFirst();
        _redo.Clear();
    }

    public LevelDataSo? Undo(LevelDataSo current)
    {
        if (_undo.Last is not { } last) return null;
        _undo.RemoveLast();
        _redo.Push(current);
        return last.Value;
    }

    public LevelDataSo? Redo(LevelDataSo current)
    {
        if (!_redo.TryPop(out var next)) return null;
        _undo.AddLast(current);
        return next;
    }
}

/*
 * Shows and edits the level's character queue through a fixed set of slot buttons. Cycle, Add and
 * Remove take a fresh list from PieceEdits.Queue, change it and hand it to SetQueue, so the
 * level's own array is not touched here. LateUpdate redraws the slots when the document's version
 * differs from the one last drawn.
 */
using Siege.Engine;
using Siege.Game.Characters;
using Siege.Game.Content;
using Siege.Game.Menu;

namespace Siege.Game.Editor;

/// <summary>The character queue in flying order, the first to fly at the top: a press on a slot changes its kind, + and − add and remove.</summary>
public sealed class QueuePanel : Behaviour
{
    /// <summary>
    /// Cycling wraps by this count, which relies on the kinds being numbered from 0 without gaps.
    /// </summary>
    private static readonly int Kinds = Enum.GetValues<TypeCharacter>().Length;

    private readonly EditorActions _actions;
    private readonly ContentRegistry _content;
    private readonly Button[] _slots;
    private readonly Image[] _icons;
    private int _drawn = -1;

    internal QueuePanel(EditorActions actions, ContentRegistry content, Button[] slots)
    {
        _actions = actions;
        _content = content;
        _slots = slots;
        _icons = new Image[slots.Length];
    }

    public IReadOnlyList<Button> Slots => _slots;

    public void Cycle(int slot)
    {
        var queue = PieceEdits.Queue(_actions.Document.Level);
        if (slot >= queue.Count) return;
        queue[slot] = (TypeCharacter)(((int)queue[slot] + 1) % Kinds);
        _actions.SetQueue(queue);
    }

    public void Add()
    {
        var queue = PieceEdits.Queue(_actions.Document.Level);
        // The slots built for the panel cap the queue's length.
        if (queue.Count >= _slots.Length) return;
        // A new character repeats the last to fly; an empty queue starts with BirdYellow.
        queue.Add(queue.Count > 0 ? queue[^1] : TypeCharacter.BirdYellow);
        _actions.SetQueue(queue);
    }

    public void Remove()
    {
        var queue = PieceEdits.Queue(_actions.Document.Level);
        // The last remaining character cannot be removed.
        if (queue.Count <= 1) return;
        queue.RemoveAt(queue.Count - 1);
        _actions.SetQueue(queue);
    }

    protected override void LateUpdate()
    {
        if (_drawn == _actions.Document.Version) return;
        _drawn = _actions.Document.Version;
        var characters = _actions.Document.Level.DataLevelCharacter;
        for (var i = 0; i < _slots.Length; i++)
        {
            var shown = i < characters.Length;
            if (_slots[i].SceneObject.ActiveSelf != shown) _slots[i].SceneObject.SetActive(shown);
            if (!shown) continue;
            // Flying order: the last entry flies first.
            var kind = characters[characters.Length - 1 - i].TypeCharacter;
            // Looked up on first use, since the slot array is still empty when the constructor
            // runs.
            _icons[i] ??= _slots[i].RectTransform.Find<Image>("Icon");
            _icons[i].Sprite = _content.Characters[(int)kind].spriteBody;
        }
    }
}

using System.Numerics;
using Siege.Engine;
using Siege.Game.Characters;
using Siege.Game.Content;
using Siege.Game.Startup;

namespace Siege.Game.Editor;

/// <summary>
/// Every command of the editor, whether a button, a key or a gamepad button asks for it: edits of the selection, the
/// history, the snap, the files, the checks and the play. Each tells the status line what it did.
/// </summary>
public sealed class EditorActions
{
    /// <summary>How far a duplicate lands from its original.</summary>
    public static readonly Vector2 DuplicateOffset = new(1f, 1f);

    private readonly EditorSession _session;
    private readonly Func<Vector2> _viewCentre;
    private readonly Action<int> _transition;

    public EditorActions(EditorSession session, Func<Vector2> viewCentre, Action<int> transition)
    {
        _session = session;
        _viewCentre = viewCentre;
        _transition = transition;
    }

    public EditorDocument Document => _session.Document;

    public EditorSession Session => _session;

    /// <summary>Rounds placed and moved pieces to the grid.</summary>
    public bool Snap { get; private set; } = true;

    /// <summary>What the last command did, for the status line.</summary>
    public string Status { get; private set; } = "Drag a piece from the palette onto the ground; Ctrl+Z undoes, Ctrl+Y redoes";

    /// <summary>Counts changes of <see cref="Status"/> and <see cref="Snap"/>, for the panels' redraws.</summary>
    public int Version { get; private set; }

    public void Say(string status)
    {
        Status = status;
        Version++;
    }

    public Vector2 Placed(Vector2 at) => Snap ? PieceEdits.Snap(at) : at;

    public void ToggleSnap()
    {
        Snap = !Snap;
        Say(Snap ? $"Snap to the {PieceEdits.Grid} grid on" : "Snap off");
    }

    public void Place(PieceType type, Vector2 at)
    {
        if (LevelPieces.Total(Document.Level) >= Content.LevelValidator.MaxPieces)
        {
            Say($"A level holds at most {Content.LevelValidator.MaxPieces} pieces");
            return;
        }
        var (level, piece) = PieceEdits.Place(Document.Level, type, Placed(at));
        Document.Commit(level, [piece]);
        Say($"Placed {WithArticle(Describe(type.Kind))}");
    }

    /// <summary>Places a piece in the middle of the view: the keyboard's and gamepad's way of dragging from the palette.</summary>
    public void PlaceAtCentre(PieceType type) => Place(type, _viewCentre());

    public void Delete()
    {
        if (Document.Selection.Count == 0) return;
        var n = Document.Selection.Count;
        Document.Commit(PieceEdits.Delete(Document.Level, [.. Document.Selection]), []);
        Say($"Deleted {Pieces(n)}");
    }

    public void Duplicate()
    {
        if (Document.Selection.Count == 0) return;
        if (LevelPieces.Total(Document.Level) + Document.Selection.Count > Content.LevelValidator.MaxPieces)
        {
            Say($"A level holds at most {Content.LevelValidator.MaxPieces} pieces");
            return;
        }
        var (level, copies) = PieceEdits.Duplicate(Document.Level, [.. Document.Selection], DuplicateOffset);
        Document.Commit(level, copies);
        Say($"Duplicated {Pieces(copies.Count)}");
    }

    /// <summary>Turns the selection one step (15° with snap, <paramref name="free"/> for 1°) in the direction of <paramref name="sign"/>.</summary>
    public void Rotate(int sign, bool free)
    {
        var selection = Document.Selection;
        if (selection.Count == 0) return;
        var level = Document.Level;
        if (!free && selection.Count == 1 && LevelPieces.CanRotate(selection[0].Kind))
        {
            var angle = PieceEdits.SteppedAngle(LevelPieces.Rotation(level, selection[0]), sign * PieceEdits.RotationStep);
            Document.Commit(PieceEdits.SetAngle(level, selection[0], angle));
        }
        else Document.Commit(PieceEdits.Rotate(level, [.. selection], sign * (free ? 1f : PieceEdits.RotationStep)));
        var turned = Document.Selection.Count == 1 ? $" to {LevelPieces.Rotation(Document.Level, Document.Selection[0]):0.#}°" : "";
        Say($"Turned {Pieces(selection.Count)}{turned}");
    }

    /// <summary>Moves the selection by <paramref name="delta"/> world units.</summary>
    public void Nudge(Vector2 delta)
    {
        if (Document.Selection.Count == 0) return;
        Document.Commit(PieceEdits.Move(Document.Level, [.. Document.Selection], delta));
    }

    public void Undo() => Say(Document.Undo() ? $"Undone ({Document.History.UndoSteps} more)" : "Nothing to undo");

    public void Redo() => Say(Document.Redo() ? "Redone" : "Nothing to redo");

    public void SelectAll()
    {
        var all = new List<PieceRef>();
        foreach (var kind in Enum.GetValues<PieceKind>())
            for (var i = 0; i < LevelPieces.Count(Document.Level, kind); i++) all.Add(new PieceRef(kind, i));
        Document.Select(all);
        Say($"Selected {Pieces(all.Count)}");
    }

    /// <summary>
    /// Selects the next (or previous) piece in list order: the keys' and gamepad's way to pick one; with
    /// <paramref name="add"/> it joins the selection (two blocks to hinge, a group to move).
    /// </summary>
    public void SelectNext(int step, bool add = false)
    {
        var all = new List<PieceRef>();
        foreach (var kind in Enum.GetValues<PieceKind>())
            for (var i = 0; i < LevelPieces.Count(Document.Level, kind); i++) all.Add(new PieceRef(kind, i));
        if (all.Count == 0) return;
        var current = Document.Selection.Count > 0 ? all.IndexOf(Document.Selection[^1]) : -1;
        if (add && Document.Selection.Count >= all.Count) return;
        var next = current < 0 ? (step > 0 ? 0 : all.Count - 1) : ((current + step) % all.Count + all.Count) % all.Count;
        Document.Select(add ? [.. Document.Selection, all[next]] : [all[next]]);
        Say(add ? $"{Document.Selection.Count} pieces selected" : $"{Describe(all[next].Kind)} {all[next].Index + 1} selected");
    }

    /// <summary>Pins the selected blocks, holds their angle only, or frees them, in turn.</summary>
    public void CycleHold()
    {
        var level = Document.Level;
        var blocks = Document.Selection.Where(p => p.Kind == PieceKind.Block).ToList();
        if (blocks.Count == 0)
        {
            Say("Select a block to pin it");
            return;
        }
        foreach (var block in blocks) level = PieceEdits.CycleHold(level, block);
        Document.Commit(level);
        var b = Document.Level.DataLevelsBlocks[blocks[0].Index];
        Say(b.IsKinematic ? "Pinned until hit" : b.FreezeRotationZ ? "Angle held" : "Free");
    }

    /// <summary>Hinges the first selected block to the second (or frees it).</summary>
    public void Hinge()
    {
        var blocks = Document.Selection.Where(p => p.Kind == PieceKind.Block).ToList();
        if (blocks.Count != 2)
        {
            Say("Select two blocks to hinge the first to the second");
            return;
        }
        Document.Commit(PieceEdits.ToggleHinge(Document.Level, blocks[0], blocks[1]));
        Say(Document.Level.DataLevelsBlocks[blocks[0].Index].HingeFrictionRigidbody >= 0 ? "Hinged" : "Hinge removed");
    }

    public void SetQueue(IReadOnlyList<TypeCharacter> queue)
    {
        Document.Commit(PieceEdits.SetQueue(Document.Level, queue));
        Say($"{queue.Count} character(s) to fly");
    }

    public void NextMap()
    {
        Document.SetMap((Document.Map + 1) % _session.Content.LevelManager.MapCount);
        Say($"The look of map {Document.Map + 1}");
    }

    /// <summary>Gives the level on the table another name: it saves under that name from now on.</summary>
    public void Rename(string typed)
    {
        var name = PlayerLevelNames.Safe(typed);
        Document.Name = name;
        Document.Touch();
        Say(name == typed.Trim() ? $"Named \"{name}\"" : $"Named \"{name}\": a file name keeps letters, digits, spaces, - and _ only");
    }

    public void Save()
    {
        var name = _session.Files.Save(Document.Name, Document.Level, new PlayerLevelRecord(Document.Map, Document.BestScore, Document.Proof));
        if (name != Document.Name) Say($"Saved as \"{name}\": a file name keeps letters, digits, spaces, - and _ only");
        else Say($"Saved \"{name}\"");
        Document.Name = name;
        Document.Saved();
    }

    /// <summary>Opens a player's level from its file.</summary>
    public bool OpenOwn(string name)
    {
        try
        {
            var (level, record) = _session.Files.Load(name);
            var document = new EditorDocument(_session.Content.LevelChecks, level, record.Map, name);
            document.Restore(record.Proof, record.BestScore);
            _session.Open(document);
            Say($"Opened \"{name}\"");
            return true;
        }
        catch (ContentException e)
        {
            Say(e.Message);
            return false;
        }
    }

    /// <summary>Takes a shipped level as a starting point: it saves as the player's own copy.</summary>
    public void OpenShipped(int levelIndex)
    {
        var level = _session.Content.LevelManager.GetLevel(levelIndex);
        var map = Levels.LevelManagerSo.MapIndex(levelIndex);
        var name = _session.Files.FreeName($"Level {map + 1}-{Levels.LevelManagerSo.LevelInMap(levelIndex) + 1}");
        _session.Open(new EditorDocument(_session.Content.LevelChecks, level, map, name));
        Say($"Level {map + 1}-{Levels.LevelManagerSo.LevelInMap(levelIndex) + 1} opened: it saves as your own \"{name}\"");
    }

    public void New()
    {
        _session.Open(_session.NewDocument());
        Say("A new level");
    }

    public void Import(string path)
    {
        try
        {
            var name = _session.Files.Import(path);
            OpenOwn(name);
            Say($"Imported \"{Path.GetFileName(path)}\" as \"{name}\"");
        }
        catch (ContentException e)
        {
            Say("Not imported: " + e.Message);
        }
    }

    public void StandTest()
    {
        if (Document.Problem is { } problem)
        {
            Say("Fix this first: " + problem.Message);
            return;
        }
        _session.StartCheck(CheckKind.Stand, BackgroundCheck.StandTest(_session.Folders, Document.Level, Document.Map));
        Say($"Stand test: {LevelChecks.StandSeconds:0} s of physics...");
    }

    /// <summary>Starts the solver, or stops it when it runs.</summary>
    public void Prove()
    {
        if (_session.Check is not null && _session.CheckKind == CheckKind.Proof)
        {
            _session.CancelCheck();
            Say("Proof cancelled");
            return;
        }
        if (Document.Problem is { } problem)
        {
            Say("Fix this first: " + problem.Message);
            return;
        }
        _session.StartCheck(CheckKind.Proof, BackgroundCheck.Prove(_session.Folders, Document.Level, Document.Map));
        Say("Proving: the solver looks for a win...");
    }

    /// <summary>Reads a finished check into the document; the editor's frame calls it.</summary>
    public void CollectCheck()
    {
        var kind = _session.CheckKind;
        if (_session.TakeFinishedCheck() is not { } check) return;
        var level = _session.CheckedLevel!;
        if (check.Failure is { } failure) Say("The check could not run: " + failure);
        else if (check.WasCancelled) { }
        else if (kind == CheckKind.Stand && check.Stand is { } stand)
        {
            Document.StandTested(level, stand.Unsteady);
            Say("Stand test: " + stand.Summary);
        }
        else if (check.Proof is { Solution: { } solution } proof)
        {
            Document.Proven(level, solution);
            Say($"Proven: {proof.Note}. Save to keep the proof");
        }
        else if (check.Proof is { } none) Say("No proof: the solver found no win (" + none.Note + "); nothing recorded");
        check.Dispose();
    }

    /// <summary>Plays the level on the table in the game scene; it comes back here when the run ends.</summary>
    public void Play() => Play(null);

    public void ReplayProof()
    {
        if (Document.Proof is not { } proof)
        {
            Say("Prove the level first");
            return;
        }
        Play(proof);
    }

    private void Play(LevelSolution? proof)
    {
        if (Document.Problem is { } problem)
        {
            Say("Fix this first: " + problem.Message);
            return;
        }
        _session.CancelCheck();
        _session.BeginPlay(proof);
        _transition(SceneIndex.EditorPlay);
    }

    public void Back() => _transition(SceneIndex.Menu);

    private static string WithArticle(string noun) => ("aeiou".Contains(noun[0]) ? "an " : "a ") + noun;

    private static string Pieces(int n) => n == 1 ? "1 piece" : $"{n} pieces";

    public static string Describe(PieceKind kind) => kind switch
    {
        PieceKind.Block => "block",
        PieceKind.Enemy => "enemy",
        PieceKind.Tank => "tank",
        PieceKind.Balloon => "balloon",
        PieceKind.Collectable => "collectable",
        _ => "grass tuft",
    };
}

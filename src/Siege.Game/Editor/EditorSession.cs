using Siege.Game.Content;
using Siege.Game.Levels;

namespace Siege.Game.Editor;

/// <summary>
/// The editor's state for a whole run of the game, kept while its scene is left for a play and built again: the level
/// on the table with its history, the player's files, the check running in the background and the play in progress.
/// </summary>
public sealed class EditorSession
{
    public EditorSession(ContentRegistry content, GameSceneAssets playAssets, PlayerLevels files, CheckFolders folders)
    {
        Content = content;
        PlayAssets = playAssets;
        Files = files;
        Folders = folders;
        Document = NewDocument();
    }

    public ContentRegistry Content { get; }

    /// <summary>The game scene's assets; a play swaps in the level on the table.</summary>
    public GameSceneAssets PlayAssets { get; }

    public PlayerLevels Files { get; }

    public CheckFolders Folders { get; }

    public EditorDocument Document { get; private set; }

    /// <summary>The stand test or proof running now, and what it runs on.</summary>
    public BackgroundCheck? Check { get; private set; }

    public CheckKind CheckKind { get; private set; }

    public LevelDataSo? CheckedLevel { get; private set; }

    /// <summary>The run of the level on the table in the game scene, while one is under way or just ended.</summary>
    public OwnLevelPlay? Play { get; private set; }

    public LevelDataSo? PlayedLevel { get; private set; }

    /// <summary>The records the play scene builds from: the level on the table alone.</summary>
    public LevelManagerSo? PlayLevels { get; private set; }

    private int _levelBeforePlay;

    /// <summary>The proof to replay in the game scene at the next play, if the player asked for one.</summary>
    public LevelSolution? ReplayProof { get; private set; }

    /// <summary>A line for the status bar left by what happened while the editor was away.</summary>
    public string? Notice { get; set; }

    public EditorDocument NewDocument() =>
        new(Content.LevelChecks, GroundEdits.Empty(), 0, Files.FreeName(PlayerLevelNames.Fallback));

    public void Open(EditorDocument document)
    {
        CancelCheck();
        Document = document;
    }

    public void StartCheck(CheckKind kind, BackgroundCheck check)
    {
        CancelCheck();
        Check = check;
        CheckKind = kind;
        CheckedLevel = Document.Level;
    }

    /// <summary>Hands the finished check over and forgets it.</summary>
    public BackgroundCheck? TakeFinishedCheck()
    {
        if (Check is not { IsDone: true } done) return null;
        Check = null;
        return done;
    }

    public void CancelCheck()
    {
        Check?.Cancel();
        Check = null;
    }

    /// <summary>Starts a play of the level on the table; <paramref name="proof"/> replays a recorded win instead of the player's hand.</summary>
    public LevelManagerSo BeginPlay(LevelSolution? proof)
    {
        Play = new OwnLevelPlay(Document.Name);
        PlayedLevel = Document.Level;
        ReplayProof = proof;
        _levelBeforePlay = Level.LevelCurrent;
        PlayLevels = LevelManagerSo.ForOwnLevel(Document.Level, Content.LevelManager.GetDataMapsLevels[Document.Map], Play);
        return PlayLevels;
    }

    /// <summary>Ends the play: its best score goes to the document when the level is still the one played.</summary>
    public void EndPlay()
    {
        if (Play is null || PlayedLevel is null) return;
        var replayed = ReplayProof is not null;
        if (Play.BestScore is { } score)
        {
            Document.Played(PlayedLevel, score);
            Notice = replayed ? $"The proof replayed to a win: {score}" : $"Won with {score}";
        }
        else Notice = replayed ? "The proof did not win this time" : "Not won this time";
        Play = null;
        PlayedLevel = null;
        PlayLevels = null;
        ReplayProof = null;
        Level.LevelCurrent = _levelBeforePlay;
    }
}

public enum CheckKind
{
    Stand,
    Proof,
}

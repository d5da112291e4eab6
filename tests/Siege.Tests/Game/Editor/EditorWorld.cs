/*
 * Wraps a headless game for the editor tests: the constructor walks from the main menu into the
 * editor, and the helpers turn world positions, names and keys into input. Each helper runs the
 * frames its gesture needs, so tests can assert right after the call. Lookups search the active
 * scene afresh, because moving between scenes replaces what is there.
 */
using System.Numerics;
using Siege.Engine;
using Siege.Game.Editor;
using Siege.Game.Startup;
using Siege.Tests.Engine.Storage;
using Siege.Tests.Fixtures;

namespace Siege.Tests.Game.Editor;

/// <summary>The whole game headless, opened on the level editor through the main menu's Create button, with a player's hands.</summary>
internal sealed class EditorWorld : IDisposable
{
    /// <summary>
    /// A test passes its own folder to place files before the start or to open a second game on the
    /// same data.
    /// </summary>
    public EditorWorld(TempFolder? data = null)
    {
        Game = new WholeGame(data);
        Game.StepUntil(() => Game.Menu() is not null && TransitionScenes.Instance.IsIdle, 20f, "the menu");
        Game.Host.Step(120);
        Game.Click(ButtonNamed("ButtonCreate"));
        WaitForEditor();
    }

    public WholeGame Game { get; }

    public HeadlessHost Host => Game.Host;

    /// <summary>
    /// Looked up on each access and throws while another scene is active, so call WaitForEditor
    /// after coming back from play.
    /// </summary>
    public EditorScreen Screen => Find<EditorScreen>() ?? throw new Xunit.Sdk.XunitException("the editor is not open");

    public EditorDocument Document => Screen.Actions.Document;

    public void WaitForEditor() =>
        Game.StepUntil(() => Game.ActiveScene == SceneIndex.Editor && TransitionScenes.Instance.IsIdle && Find<EditorScreen>() is not null, 20f, "the editor");

    /// <summary>
    /// Searches below the active scene's root objects and returns the first match, or null if there
    /// is none.
    /// </summary>
    public T? Find<T>() where T : class
    {
        var found = new List<T>();
        foreach (var root in Host.Runtime.Scenes.ActiveScene.RootObjects) root.GetComponentsInChildren(found);
        return found.Count > 0 ? found[0] : null;
    }

    public Button ButtonNamed(string name)
    {
        var buttons = new List<Button>();
        foreach (var root in Host.Runtime.Scenes.ActiveScene.RootObjects) root.GetComponentsInChildren(buttons);
        return buttons.FirstOrDefault(b => b.SceneObject.Name == name) ?? throw new Xunit.Sdk.XunitException($"no button {name} on screen");
    }

    public void Click(string button) => Game.Click(ButtonNamed(button));

    public Vector2 ScreenOf(Vector2 world) => Screen.Camera.ToScreen(world);

    /// <summary>Presses at <paramref name="from"/> (screen), drags to <paramref name="to"/> in a few steps and lets go.</summary>
    public void Drag(Vector2 from, Vector2 to, Action? whileHeld = null)
    {
        // The press gets a frame of its own before the pointer moves, so it starts on the piece at
        // the start point.
        Host.Input.Press(from);
        Host.Step();
        // Moves by fifths of the way; the last step has i / 5 = 1 and lands exactly on the target.
        for (var i = 1; i <= 5; i++)
        {
            Host.Input.MoveTo(Vector2.Lerp(from, to, i / 5f));
            Host.Step();
        }
        // Runs with the pointer at the target and the button still down, as turning a held piece
        // requires.
        whileHeld?.Invoke();
        Host.Input.Release(to);
        Host.Step();
    }

    /// <summary>Drags a palette entry onto the table at <paramref name="world"/>.</summary>
    public void PlaceFromPalette(PieceType type, Vector2 world, PalettePage page)
    {
        // The entry's page has to be open before its position is read. The tab's name is built
        // from the enum, such as "TabBlocks".
        Click("Tab" + page);
        var entry = Screen.Palette.EntryFor(type).RectTransform.WorldCenter;
        Drag(new Vector2(entry.X, entry.Y), ScreenOf(world));
    }

    public void Key(KeyCode key, params KeyCode[] held)
    {
        // The held keys go down before the main key and stay down through the frame that handles
        // it, so the combination is seen as one.
        foreach (var h in held) Host.Input.HoldKey(h);
        Host.Input.PressKey(key);
        Host.Step();
        foreach (var h in held) Host.Input.ReleaseKey(h);
        Host.Step();
    }

    public void Dispose() => Game.Dispose();
}

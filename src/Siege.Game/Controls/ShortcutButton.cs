using Siege.Engine;

namespace Siege.Game.Controls;

/// <summary>
/// Lets control actions press a button of the interface: Back presses the back buttons, Pause the pause and resume
/// buttons, Restart the restart buttons, whenever the button is on top and can be pressed. <see cref="Instead"/>
/// replaces the click (the main menu's quit asks first); <see cref="WhileHidden"/> lets a button answer while its
/// panel is hidden (the pause panel's restart answers during play).
/// </summary>
public sealed class ShortcutButton : Component
{
    private ControlAction[] _actions = [];

    public Button Button { get; private set; } = null!;

    /// <summary>Run instead of the button's click.</summary>
    public Action? Instead { get; private set; }

    /// <summary>When true, the button answers even while it is not on screen.</summary>
    public Func<bool>? WhileHidden { get; private set; }

    public bool Answers(ControlAction action) => Array.IndexOf(_actions, action) >= 0;

    /// <summary>Lets <paramref name="actions"/> press <paramref name="button"/>.</summary>
    public static ShortcutButton Add(Button button, params ControlAction[] actions) => Add(button, null, null, actions);

    public static ShortcutButton Add(Button button, Action? instead, Func<bool>? whileHidden, params ControlAction[] actions)
    {
        ArgumentNullException.ThrowIfNull(button);
        var shortcut = button.SceneObject.AddComponent<ShortcutButton>();
        shortcut.Button = button;
        shortcut._actions = actions;
        shortcut.Instead = instead;
        shortcut.WhileHidden = whileHidden;
        return shortcut;
    }

    /// <summary>Does what a click would.</summary>
    public void Press()
    {
        if (Instead is { } instead) instead();
        else if (Button.IsInteractable()) Button.Submit();
        else Button.OnClick.Invoke();
    }
}

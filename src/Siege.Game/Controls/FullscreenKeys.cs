using Siege.Engine;

namespace Siege.Game.Controls;

/// <summary>
/// F11 or Alt+Enter toggle fullscreen wherever the game is. Read from the frame's input, whose key presses keep a
/// tap released within the same frame, so no quick tap is lost.
/// </summary>
public sealed class FullscreenKeys : Behaviour
{
    private readonly Action _toggle;

    /// <param name="toggle">Switches between the window and fullscreen, and remembers the choice.</param>
    public FullscreenKeys(Action toggle) => _toggle = toggle ?? throw new ArgumentNullException(nameof(toggle));

    protected override void Update()
    {
        var altEnter = Input.GetKeyDown(KeyCode.Enter) && (Input.GetKey(KeyCode.LeftAlt) || Input.GetKey(KeyCode.RightAlt));
        if (Input.GetKeyDown(KeyCode.F11) || altEnter) _toggle();
    }
}

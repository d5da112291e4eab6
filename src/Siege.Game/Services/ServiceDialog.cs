using Siege.Engine;
using Siege.Game.Audio;

namespace Siege.Game.Services;

/// <summary>A dialog of a desktop service stand-in: a modal panel that destroys itself when it closes.</summary>
public abstract class ServiceDialog : Behaviour
{
    /// <summary>Closes the dialog: its whole tree goes away and the next waiting dialog may open.</summary>
    public void Close()
    {
        if (IsDestroyed) return;
        OnClosing();
        SceneObject.Destroy(SceneObject);
    }

    /// <summary>Runs once, just before the dialog goes away.</summary>
    protected virtual void OnClosing() { }

    /// <summary>Plays UI sound 0:<paramref name="index"/> when the audio manager runs (it always does in the game).</summary>
    protected static void PlayUISound(int index)
    {
        if (AudioManager.HasInstance) AudioManager.Instance.AudiosUI(0, index, false, 1f, 1f);
    }
}

using Siege.Game.Audio;

namespace Siege.Game.Menu;

/// <summary>The menu's UI sounds (group 0 of the UI sound table).</summary>
internal static class MenuSounds
{
    public const int Click = 0;
    public const int Back = 1;

    /// <summary>Plays UI sound 0:<paramref name="index"/>; silent when no audio manager runs (a scene built on its own).</summary>
    public static void PlayUI(int index)
    {
        if (AudioManager.HasInstance) AudioManager.Instance.AudiosUI(0, index);
    }
}

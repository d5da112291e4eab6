using Siege.Engine;
using Siege.Game.Audio;

namespace Siege.Game.Controls;

/// <summary>While the window is in the background the music stands still and every sound is muted; both come back with the focus.</summary>
public sealed class FocusAudio : Behaviour
{
    public const string FocusVolume = "FocusVol";
    public const float MutedDecibels = -80f;

    private bool _muted;

    protected override void Update()
    {
        if (!AudioManager.HasInstance || !Screen.HasFocus == _muted) return;
        var manager = AudioManager.Instance;
        var mixer = manager.AudioMixer;
        if (!mixer.HasParameter(FocusVolume)) mixer.ExposeVolume(FocusVolume, mixer.Master);
        _muted = !Screen.HasFocus;
        mixer.SetFloat(FocusVolume, _muted ? MutedDecibels : 0f);
        if (_muted) manager.MusicSource.Pause();
        else manager.MusicSource.UnPause();
    }
}

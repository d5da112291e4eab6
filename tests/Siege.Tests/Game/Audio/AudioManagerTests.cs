/*
 * Exercises the audio manager by measuring what it produces: peaks and lengths of mixed samples,
 * mixer values, and the state of the music source after stepping the host. AudioWorld supplies a
 * manager with known clips, and most tests build their own and dispose of it at the end. Tests
 * that measure effects start with the music at minimum volume, so that the mix holds the effect
 * alone. Timings are counted from the world's construction, where the menu track begins after 0.2
 * s, so music tests step past that first.
 */
using Siege.Engine;
using Siege.Game.Utilities;
using Xunit;

namespace Siege.Tests.Game.Audio;

public sealed class AudioManagerTests
{
    /// <summary>
    /// Length of the grouped clips at pitch 1; at pitch p they sound for 0.01 / p seconds.
    /// </summary>
    private const float ClipSeconds = 0.01f;

    private static AudioWorld SilentMusic() => new(p => p.SetFloat(Siege.Game.Audio.AudioManager.MUSIC_VOL, Siege.Game.Audio.AudioManager.MinimumVolume));

    private static float Peak(float[] samples) => samples.Max(MathF.Abs);

    /// <summary>Seconds until the last audible frame.</summary>
    private static float SoundingSeconds(float[] samples)
    {
        // Scans back from the end, so silence inside a clip does not shorten the result. The index
        // plus one turns the last audible frame into a frame count; a silent buffer gives 0.
        for (var i = samples.Length - 1; i >= 0; i--)
            if (MathF.Abs(samples[i]) > 1e-4f) return (i + 1) / (float)AudioWorld.Rate;
        return 0f;
    }

    [Theory]
    [InlineData(0f, 0.1f)]
    [InlineData(-3f, 0.1f)]
    [InlineData(0.05f, 0.1f)]
    [InlineData(0.6f, 0.6f)]
    [InlineData(1f, 1f)]
    [InlineData(4f, 1f)]
    public void A_one_shot_plays_at_its_volume_clamped_to_a_tenth_and_one(float asked, float heard)
    {
        using var world = SilentMusic();
        world.Manager.AudiosUI(0, 0, false, 1f, asked);
        // The clip's own peak is 0.5, so an asked volume of 0.05 is raised to 0.1 and peaks at
        // 0.05, while 4 is cut to 1 and peaks at 0.5.
        Assert.Equal(0.5f * heard, Peak(world.Mix(ClipSeconds)), 3);
    }

    [Theory]
    [InlineData(0.05f, 0.1f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(1.2f, 1.2f)]
    public void A_one_shot_plays_at_its_pitch_raised_to_a_tenth(float asked, float heard)
    {
        using var world = SilentMusic();
        world.Manager.AudioEffects(0, 11, false, asked, 1f);
        // The lowest pitch, 0.1, stretches the clip to 0.1 s, so the window is 0.11 s to catch its
        // end. The 1.2 case shows that pitch, unlike volume, is not capped at 1.
        Assert.Equal(ClipSeconds / heard, SoundingSeconds(world.Mix(ClipSeconds / 0.1f + 0.01f)), 3);
    }

    [Fact]
    public void Random_pitch_replaces_the_asked_pitch_with_one_between_0_95_and_1()
    {
        using var world = SilentMusic();
        for (var i = 0; i < 20; i++)
        {
            // The asked pitch of 3 would end the clip after about 0.0033 s, well below the
            // accepted range of 0.01 to 0.0105 s, so a pitch that was not replaced fails.
            world.Manager.AudioEffects(1, i % 7, true, 3f, 1f);
            var seconds = SoundingSeconds(world.Mix(0.05f));
            Assert.InRange(seconds, ClipSeconds / 1f - 1e-4f, ClipSeconds / 0.95f + 1e-4f);
        }
    }

    [Fact]
    public void One_shots_overlap_and_keep_the_volume_they_started_with()
    {
        using var world = SilentMusic();
        var loud = AudioWorld.Constant("loud", 0.1f, 0.5f);
        var quiet = AudioWorld.Constant("quiet", 0.05f, 0.5f);
        world.Manager.AudioPlayClip(loud, false, 1f, 1f);
        world.Manager.AudioPlayClip(quiet, false, 1f, 0.2f);
        var mix = world.Mix(0.1f);
        // Both clips sound here: 0.5 × 1 + 0.5 × 0.2 = 0.6. The next sample is at 0.075 s, after
        // the quiet clip's 0.05 s and before the loud one's 0.1 s, leaving 0.5.
        Assert.Equal(0.6f, mix[100], 3);
        Assert.Equal(0.5f, mix[AudioWorld.Rate * 3 / 40], 3);
    }

    [Fact]
    public void Two_music_changes_within_the_fade_start_only_the_second_track()
    {
        using var world = new AudioWorld();
        var music = world.Manager.MusicSource;
        world.Host.StepSeconds(0.5f);
        Assert.Same(world.Menu, music.Clip);
        Assert.True(music.IsPlaying);

        world.Manager.ChangeMusicDOFade(1, 0.2f, 0.5f, 0.5f);
        world.Host.StepSeconds(0.2f);
        // Arrives 0.2 s into a 0.5 s fade-out, before the first request has swapped the track, so
        // that pending swap has to be dropped.
        world.Manager.ChangeMusicDOFade(0, 1f, 0.5f, 0.5f);
        var levelStarted = false;
        for (var frame = 0; frame < 90; frame++)
        {
            // The clip is looked at after every frame because a level track that started briefly
            // and was replaced would escape a check made only at the end.
            world.Host.Step();
            levelStarted |= music.Clip == world.Level;
        }
        Assert.False(levelStarted);
        Assert.Same(world.Menu, music.Clip);
        Assert.True(music.IsPlaying);
        Assert.Equal(1f, music.Volume, 3);
    }

    [Fact]
    public void A_music_change_fades_out_then_fades_the_new_track_in_to_its_volume()
    {
        using var world = new AudioWorld();
        var music = world.Manager.MusicSource;
        world.Host.StepSeconds(0.5f);

        world.Manager.ChangeMusicDOFade(1, 0.2f, 0.5f, 0.5f);
        world.Host.StepSeconds(0.25f);
        Assert.Same(world.Menu, music.Clip);
        // Halfway through the fade-out. The wide range asks only that the volume is moving, not
        // which easing curve it follows.
        Assert.InRange(music.Volume, 0.05f, 0.95f);

        // Now 0.55 s after the request: the swap at 0.5 s is past and the fade-in has barely
        // begun, so the volume is still under its target of 0.2.
        world.Host.StepSeconds(0.3f);
        Assert.Same(world.Level, music.Clip);
        Assert.True(music.IsPlaying);
        Assert.True(music.Volume < 0.2f);

        world.Host.StepSeconds(0.5f);
        Assert.Equal(0.2f, music.Volume, 3);
        // The level track peaks at 0.125 at full volume and the menu track at 0.25, so the peak
        // confirms both the track and its volume.
        Assert.Equal(0.125f * 0.2f, Peak(world.Mix(0.05f)), 3);
    }

    [Fact]
    public void The_menu_music_starts_two_tenths_of_a_second_after_init()
    {
        using var world = new AudioWorld();
        var mix = world.Mix(0.3f);
        // The two slices stop 10 ms short of the 0.2 s start and resume 10 ms after it, so the
        // exact starting frame does not matter.
        Assert.Equal(0f, Peak(mix[..(int)(0.19f * AudioWorld.Rate)]));
        Assert.Equal(0.25f, Peak(mix[(int)(0.21f * AudioWorld.Rate)..]), 3);
    }

    /// <summary>
    /// Decibels are 20 × log10 of the slider, so 0.1 gives −20. A slider of 0.00001 would give −100
    /// and 0 has no finite logarithm; both come out at the floor of −80.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(0.1f, -20f)]
    [InlineData(0.00001f, -80f)]
    [InlineData(0f, -80f)]
    public void The_volume_preferences_set_the_mixer_in_decibels_at_init(float slider, float decibels)
    {
        using var world = new AudioWorld(p =>
        {
            p.SetFloat(Siege.Game.Audio.AudioManager.MUSIC_VOL, slider);
            p.SetFloat(Siege.Game.Audio.AudioManager.SOUND_VOL, slider);
        });
        var mixer = world.Manager.AudioMixer;
        Assert.Equal(decibels, mixer.GetFloat(Siege.Game.Audio.AudioManager.MUSIC_VOL), 3);
        Assert.Equal(decibels, mixer.GetFloat(Siege.Game.Audio.AudioManager.SOUND_VOL), 3);
    }

    [Fact]
    public void The_pitch_dip_goes_to_half_and_back_in_0_4_s_and_restarts_from_its_beginning()
    {
        using var world = SilentMusic();
        var mixer = world.Manager.AudioMixer;
        Assert.Equal(1f, mixer.GetFloat(Siege.Game.Audio.AudioManager.PITCH_EFFECTS));

        world.Manager.TweenAudioEffect();
        world.Host.StepSeconds(0.2f);
        Assert.Equal(0.5f, mixer.GetFloat(Siege.Game.Audio.AudioManager.PITCH_EFFECTS), 2);
        world.Host.StepSeconds(0.1f);
        // The dip falls for 0.2 s and climbs for 0.2 s, so 0.1 s into the climb the pitch is
        // halfway between 0.5 and 1.
        Assert.Equal(0.75f, mixer.GetFloat(Siege.Game.Audio.AudioManager.PITCH_EFFECTS), 2);

        world.Manager.TweenAudioEffect();
        // Read without a step in between: restarting puts the pitch back to 1 at once instead of
        // dipping on from 0.75.
        Assert.Equal(1f, mixer.GetFloat(Siege.Game.Audio.AudioManager.PITCH_EFFECTS), 2);
        world.Host.StepSeconds(0.2f);
        Assert.Equal(0.5f, mixer.GetFloat(Siege.Game.Audio.AudioManager.PITCH_EFFECTS), 2);
        world.Host.StepSeconds(0.3f);
        Assert.Equal(1f, mixer.GetFloat(Siege.Game.Audio.AudioManager.PITCH_EFFECTS), 3);
    }

    [Fact]
    public void The_pitch_dip_survives_the_kill_of_a_level_exit()
    {
        using var world = SilentMusic();
        // The kill comes before the dip is requested, so this checks that a dip started afterwards
        // still runs.
        TweenUtils.KillAll(false);
        world.Manager.TweenAudioEffect();
        world.Host.StepSeconds(0.2f);
        Assert.Equal(0.5f, world.Manager.AudioMixer.GetFloat(Siege.Game.Audio.AudioManager.PITCH_EFFECTS), 2);
    }

    [Fact]
    public void The_manager_and_its_sources_survive_a_scene_load()
    {
        using var world = new AudioWorld();
        world.Host.Runtime.Scenes.Define(1, "Other", _ => { });
        // Requested before the 0.2 s wait for the menu music is over, so the delayed start must
        // outlive the scene change as well as the manager.
        world.Host.Runtime.Scenes.LoadScene(1);
        world.Host.StepSeconds(0.3f);
        Assert.True(world.Manager.MusicSource.IsPlaying);
        Assert.Same(world.Manager, Siege.Game.Audio.AudioManager.Instance);
    }

    [Fact]
    public void Instance_is_refused_in_a_run_that_has_not_started_the_manager()
    {
        // Starts and ends a run with a manager first, so the checks below also fail if its
        // instance lingers into the next run.
        new AudioWorld().Dispose();
        using var host = new HeadlessHost(new RuntimeOptions { DataFolder = Path.GetTempPath() });
        Assert.False(Siege.Game.Audio.AudioManager.HasInstance);
        Assert.Throws<InvalidOperationException>(() => Siege.Game.Audio.AudioManager.Instance);
    }
}

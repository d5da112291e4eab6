/*
 * Exercises the audio mixer without a sound device: tests start sources, pull stereo samples
 * through Mix and read levels, timing and voice counts from the result. A Runtime made for each
 * test owns the mixer, and the constructor adds a music and a sounds group with volume and pitch
 * exposed by name. Constant clips make a gain readable from one sample, while sines show up
 * clicks. Pulling samples moves playback on; one test ticks the runtime instead, to cover a mixer
 * nobody pulls.
 */
using Siege.Engine;
using Xunit;

namespace Siege.Tests.Engine.Audio;

public sealed class AudioMixerTests : IDisposable
{
    private const int Rate = AudioMixer.SampleRate;
    private readonly string _dataFolder = Directory.CreateTempSubdirectory("siege-audio-").FullName;
    private readonly Runtime _runtime;
    private readonly AudioMixer _mixer;
    private readonly AudioMixerGroup _music;
    private readonly AudioMixerGroup _sounds;

    public AudioMixerTests()
    {
        _runtime = new Runtime(new RuntimeOptions { DataFolder = _dataFolder });
        _mixer = _runtime.Audio;
        _music = _mixer.CreateGroup("Music");
        _sounds = _mixer.CreateGroup("Sounds");
        _mixer.ExposeVolume("MusicVol", _music);
        _mixer.ExposeVolume("SoundVol", _sounds);
        _mixer.ExposePitch("PitchEffects", _sounds);
    }

    public void Dispose()
    {
        _runtime.Dispose();
        Directory.Delete(_dataFolder, recursive: true);
    }

    /// <summary>A sine of whole periods, so it loops seamlessly.</summary>
    private static AudioClip Sine(float hz, float seconds, float amplitude = 0.5f)
    {
        var frames = (int)(seconds * Rate);
        // Rounds to whole periods so the end meets the start: 220 Hz over 0.3 s is 66. A length
        // that does not fit gets a slightly shifted frequency instead of a broken loop.
        var periods = MathF.Round(hz * frames / Rate);
        var samples = new float[frames];
        for (var i = 0; i < frames; i++) samples[i] = amplitude * MathF.Sin(2 * MathF.PI * periods * i / frames);
        return new AudioClip($"sine{hz}", samples);
    }

    /// <summary>
    /// A flat signal, so an output sample is simply this value times the gains applied to it.
    /// </summary>
    private static AudioClip Constant(float seconds, float value = 0.5f)
    {
        var samples = new float[(int)(seconds * Rate)];
        Array.Fill(samples, value);
        return new AudioClip("constant", samples);
    }

    private AudioSource Source(AudioMixerGroup group) =>
        new SceneObject("speaker").AddComponent(new AudioSource { OutputAudioMixerGroup = group });

    /// <summary>
    /// Pulls the output in device-sized pieces. Each frame takes two floats, and the last piece is
    /// cut to what is left, so the total length is exact.
    /// </summary>
    private float[] Mix(float seconds, int bufferFrames = 512)
    {
        var output = new float[(int)(seconds * Rate) * 2];
        for (var start = 0; start < output.Length; start += bufferFrames * 2)
            _mixer.Mix(output.AsSpan(start, Math.Min(bufferFrames * 2, output.Length - start)));
        return output;
    }

    private static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var s in samples) peak = MathF.Max(peak, MathF.Abs(s));
        return peak;
    }

    /// <summary>Seconds of output until the last frame above a whisper.</summary>
    private static float SoundingSeconds(float[] stereo)
    {
        // Searches from the end. Half the index is the frame and adding one makes it a length: a
        // last loud sample at index 9 is in frame 4, so 5 frames sounded.
        for (var i = stereo.Length - 1; i >= 0; i--)
            if (MathF.Abs(stereo[i]) > 1e-4f) return (i / 2 + 1) / (float)Rate;
        return 0f;
    }

    /// <summary>
    /// The ratio is 10^(dB / 20), so -6 gives 0.501. At -80 the formula would give 0.0001, but the
    /// mixer must be fully silent there.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(-6f, 0.501187f)]
    [InlineData(-20f, 0.1f)]
    [InlineData(-80f, 0f)]
    public void Output_level_follows_the_sound_volume_in_decibels(float decibels, float expectedRatio)
    {
        var source = Source(_sounds);
        source.Clip = Sine(441, 1f);
        source.Loop = true;
        source.Play();
        var reference = Peak(Mix(0.1f));

        _mixer.SetFloat("SoundVol", decibels);
        Assert.Equal(decibels, _mixer.GetFloat("SoundVol"));
        // Thrown away, so that the glide to the new volume is over before the level is measured.
        Mix(0.05f);
        var level = Peak(Mix(0.1f));

        Assert.Equal(0.5f, reference, 0.01f);
        if (expectedRatio == 0f) Assert.Equal(0f, level);
        else Assert.InRange(level / reference, expectedRatio * 0.98f, expectedRatio * 1.02f);
    }

    [Fact]
    public void Volume_groups_scale_only_their_own_voices_and_multiply_down_the_chain()
    {
        var music = Source(_music);
        music.Clip = Constant(1f, 0.2f);
        music.Play();
        var sound = Source(_sounds);
        sound.PlayOneShot(Constant(1f, 0.3f));
        _mixer.SetFloat("MusicVol", -80f);
        Mix(0.05f);
        // With the music muted only the sound's 0.3 is left; back at 0 dB the two add up to 0.2 +
        // 0.3 = 0.5.
        Assert.Equal(0.3f, Mix(0.01f)[^1], 3);

        _mixer.SetFloat("MusicVol", 0f);
        var master = _mixer.Master;
        Assert.Same(master, _sounds.Parent);
        Mix(0.05f);
        Assert.Equal(0.5f, Mix(0.01f)[^1], 3);
    }

    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(2f, 0.5f)]
    [InlineData(0.5f, 2f)]
    public void A_one_shot_lasts_its_clip_length_divided_by_its_pitch(float pitch, float expectedSeconds)
    {
        var source = Source(_sounds);
        source.Pitch = pitch;
        source.PlayOneShot(Constant(1f));

        // Longer than the slowest case, where 1 s at pitch 0.5 lasts 2 s, so the end of the sound
        // is always in the output.
        var output = Mix(2.5f);

        Assert.Equal(expectedSeconds, SoundingSeconds(output), 0.002f);
        Assert.Equal(0, _mixer.ActiveVoiceCount);
    }

    [Fact]
    public void Pitch_effects_bends_the_effects_group_and_leaves_music_alone()
    {
        var music = Source(_music);
        music.Clip = Constant(0.5f, 0.1f);
        music.Play();
        var effect = Source(_sounds);
        effect.PlayOneShot(Constant(0.5f, 0.2f));

        // Set after the effect has started, so it must reach a voice already playing: 0.5 s at
        // half pitch now lasts 1 s.
        _mixer.SetFloat("PitchEffects", 0.5f);
        var output = Mix(0.75f);

        Assert.False(music.IsPlaying);
        // At 0.4 s both sound, 0.1 + 0.2. At 0.7 s the music has ended after its own 0.5 s and
        // only the effect's 0.2 remains.
        Assert.Equal(0.3f, output[(int)(0.4f * Rate) * 2], 3);
        Assert.Equal(0.2f, output[(int)(0.7f * Rate) * 2], 3);
        // Of the effect's 1 s, 0.75 s has been mixed, so 0.25 s is left.
        Assert.Equal(0.25f, SoundingSeconds(Mix(0.5f)), 0.002f);
    }

    /// <summary>
    /// The odd buffer sizes make the loop point fall inside a buffer and not just at its edge.
    /// </summary>
    [Theory]
    [InlineData(1f, 512)]
    [InlineData(1.5f, 700)]
    [InlineData(0.75f, 333)]
    public void Looping_music_wraps_without_a_click(float pitch, int bufferFrames)
    {
        const float hz = 220f;
        var music = Source(_music);
        music.Clip = Sine(hz, 0.3f);
        music.Loop = true;
        music.Pitch = pitch;
        music.Play();

        var output = Mix(1.0f, bufferFrames);

        // The largest change between two frames of a sine is amplitude × 2π × frequency × pitch /
        // rate. A loop that missed its start would jump further than this.
        var steepest = 0.5f * 2 * MathF.PI * hz * pitch / Rate;
        // Steps by two to compare a channel with itself one frame earlier.
        for (var i = 2; i < output.Length; i += 2)
            Assert.True(MathF.Abs(output[i] - output[i - 2]) <= steepest * 1.02f, $"jump of {output[i] - output[i - 2]} at frame {i / 2}");
        Assert.True(music.IsPlaying);
        Assert.InRange(music.Time, 0f, 0.3f);
    }

    [Fact]
    public void Volume_steps_and_stops_glide_instead_of_clicking()
    {
        var music = Source(_music);
        music.Clip = Constant(2f, 0.8f);
        music.Loop = true;
        music.Play();
        Mix(0.05f);

        music.Volume = 0f;
        var faded = Mix(0.05f);
        music.Volume = 1f;
        var raised = Mix(0.05f);
        music.Stop();
        var stopped = Mix(0.05f);

        // The largest change, 0.8 to 0, spread over the ramp gives this step per frame; the extra
        // 1 percent allows for rounding.
        var largestStep = 0.8f / AudioVoice.RampFrames * 1.01f;
        foreach (var buffer in new[] { faded, raised, stopped })
            for (var i = 2; i < buffer.Length; i += 2)
                Assert.True(MathF.Abs(buffer[i] - buffer[i - 2]) <= largestStep, $"step of {buffer[i] - buffer[i - 2]} at frame {i / 2}");
        Assert.Equal(0f, faded[^1]);
        Assert.Equal(0.8f, raised[^1], 4);
        Assert.Equal(0f, stopped[^1]);
        Assert.False(music.IsPlaying);
        Assert.Equal(0, _mixer.ActiveVoiceCount);
    }

    [Fact]
    public void Restarting_the_main_clip_fades_the_old_sound_out_on_a_tail()
    {
        var music = Source(_music);
        music.Clip = Sine(220, 1f);
        music.Play();
        Mix(0.1f);
        music.Play();
        // The new sound and the old one fading out are two voices; the tail must be gone after the
        // next 0.01 s.
        Assert.Equal(2, _mixer.ActiveVoiceCount);
        Mix(0.01f);
        Assert.Equal(1, _mixer.ActiveVoiceCount);
        Assert.True(music.IsPlaying);
        Assert.Equal(0.01f, music.Time, 0.001f);
    }

    [Fact]
    public void One_shots_overlap_and_keep_the_settings_they_started_with()
    {
        var source = Source(_sounds);
        var clip = Constant(0.5f, 0.1f);
        source.Volume = 0.5f;
        source.PlayOneShot(clip);
        source.Volume = 1f;
        source.PlayOneShot(clip, 0.5f);
        source.PlayOneShot(clip);

        // The first is 0.1 × 0.5 from the source volume at its start, the second 0.1 × 0.5 from
        // its own scale, the third a full 0.1. Raising the volume later must not touch the first.
        Assert.Equal(0.05f + 0.05f + 0.1f, Mix(0.01f)[^1], 4);
        Assert.Equal(3, _mixer.ActiveVoiceCount);
        // IsPlaying speaks for the main clip only, so running one-shots do not set it.
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Loud_sums_are_bent_below_full_scale_and_quiet_ones_pass_untouched()
    {
        var source = Source(_sounds);
        var clip = Constant(0.2f, 0.9f);
        for (var i = 0; i < 8; i++) source.PlayOneShot(clip);
        // Eight clips at 0.9 add up to 7.2 before limiting. Mixing 0.25 s also outlasts the 0.2 s
        // clips, so the next check starts from silence.
        Assert.InRange(Peak(Mix(0.25f)), 0.99f, 1f);

        // Under the knee, at a level 16-bit samples hold exactly.
        source.PlayOneShot(Constant(0.2f, 0.75f));
        Assert.Equal(0.75f, Mix(0.01f)[^1], 5);
    }

    [Fact]
    public void Pause_holds_the_position_and_resumes_there()
    {
        var music = Source(_music);
        music.Clip = Constant(2f);
        music.Play();
        Mix(0.5f);
        music.Pause();
        // Half a second is pulled while paused, and the position must not move with it.
        Mix(0.5f);
        Assert.False(music.IsPlaying);
        Assert.Equal(0.5f, music.Time, 0.01f);

        music.UnPause();
        Mix(0.25f);
        Assert.True(music.IsPlaying);
        Assert.Equal(0.75f, music.Time, 0.01f);
    }

    [Fact]
    public void A_delayed_play_stays_silent_for_its_delay()
    {
        var music = Source(_music);
        music.Clip = Constant(1f);
        music.PlayDelayed(0.2f);
        var output = Mix(0.3f);
        // Sampled 1 ms before the delay ends, then 10 ms after it, when the clip must be at full
        // level.
        Assert.Equal(0f, output[(int)(0.199f * Rate) * 2]);
        Assert.Equal(0.5f, output[(int)(0.21f * Rate) * 2]);
    }

    [Fact]
    public void With_nobody_pulling_the_mix_sounds_still_end_in_real_time()
    {
        var source = Source(_sounds);
        source.Clip = Constant(0.5f);
        source.Play();
        source.PlayOneShot(Constant(0.25f));

        // 18 ticks of 1/60 s make 0.3 s: past the 0.25 s one-shot but short of the 0.5 s clip. The
        // next 18 reach 0.6 s and end both.
        for (var i = 0; i < 18; i++) _runtime.Tick(1f / 60f);
        Assert.True(source.IsPlaying);
        Assert.Equal(1, _mixer.ActiveVoiceCount);
        for (var i = 0; i < 18; i++) _runtime.Tick(1f / 60f);
        Assert.False(source.IsPlaying);
        Assert.Equal(0, _mixer.ActiveVoiceCount);
    }

    [Fact]
    public void Deactivating_or_destroying_a_source_stops_it()
    {
        var music = Source(_music);
        music.Clip = Constant(1f);
        music.Play();
        music.SceneObject.SetActive(false);
        Assert.False(music.IsPlaying);
        // Play on an inactive object must do nothing.
        music.Play();
        Assert.False(music.IsPlaying);

        var effect = Source(_sounds);
        effect.PlayOneShot(Constant(1f));
        SceneObject.Destroy(effect.SceneObject);
        // Gives the destroyed source's voice time to fade before the voices are counted.
        Mix(0.05f);
        Assert.Equal(0, _mixer.ActiveVoiceCount);
    }

    [Fact]
    public void Steady_one_shot_playing_allocates_nothing()
    {
        var source = Source(_sounds);
        var clip = Constant(0.01f);
        var buffer = new float[1024];
        // Warm-up rounds, so that first-use allocations are over before counting starts.
        for (var i = 0; i < 200; i++)
        {
            source.PlayOneShot(clip);
            _mixer.Mix(buffer);
            _mixer.Update(1f / 60f);
        }

        // Counts this thread only, so tests running in parallel cannot disturb the result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 2000; i++)
        {
            source.PlayOneShot(clip);
            source.PlayOneShot(clip, 0.5f);
            // Keeps the group pitch moving between 0.5 and 0.95, so changing a parameter is
            // measured too.
            _mixer.SetFloat("PitchEffects", 0.5f + (i % 10) * 0.05f);
            _mixer.Mix(buffer);
            _mixer.Update(1f / 60f);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void An_audio_thread_can_pull_the_mix_while_the_game_plays_and_stops_sounds()
    {
        var source = Source(_sounds);
        var clip = Sine(880, 0.05f);
        var music = Source(_music);
        music.Clip = Sine(220, 0.5f);
        music.Loop = true;
        Exception? failure = null;
        var pulling = new Thread(() =>
        {
            try
            {
                var buffer = new float[512];
                for (var i = 0; i < 3000; i++) _mixer.Mix(buffer);
            }
            catch (Exception e)
            {
                // An exception that escapes a thread ends the whole process, so it is kept here
                // for the test to report.
                failure = e;
            }
        });
        pulling.Start();
        for (var i = 0; i < 3000; i++)
        {
            source.PlayOneShot(clip);
            // Steps of 7 and 11 mix starts and stops in changing order; every 77 rounds both fall
            // in the same round.
            if (i % 7 == 0) music.Play();
            if (i % 11 == 0) music.Stop();
            _mixer.SetFloat("PitchEffects", 0.5f + i % 5 * 0.1f);
            _mixer.Update(1f / 60f);
        }
        // Waits for the thread to finish, so that failure is read only after its last possible
        // write.
        pulling.Join();
        Assert.Null(failure);
        // Some 3000 one-shots were started, so a count this low shows that voices do not pile up.
        Assert.InRange(_mixer.ActiveVoiceCount, 0, 100);
    }

    [Fact]
    public void Unknown_parameters_and_bad_values_are_refused_by_name()
    {
        var error = Assert.Throws<KeyNotFoundException>(() => _mixer.SetFloat("MasterVol", 0f));
        Assert.Contains("MasterVol", error.Message);
        Assert.Throws<ArgumentOutOfRangeException>(() => _mixer.SetFloat("SoundVol", float.NaN));
        // The name is already taken, so it is refused even for another group.
        Assert.Throws<InvalidOperationException>(() => _mixer.ExposeVolume("SoundVol", _music));

        _mixer.SetFloat("SoundVol", -200f);
        // Levels below the floor are held at it, not refused as NaN is.
        Assert.Equal(Decibels.Silence, _mixer.GetFloat("SoundVol"));
        _mixer.SetFloat("PitchEffects", 0.5f);
        _mixer.ClearFloat("PitchEffects");
        // Clearing brings back the neutral pitch of 1, not the last value set.
        Assert.Equal(1f, _mixer.GetFloat("PitchEffects"));
    }
}

/*
 * Tests sound from two sides: the game clock, which decides when a source starts and ends, and the
 * mixer, which makes the samples a device would play. Step and Run move only the clock, while Pull
 * asks the mixer for samples and leaves the clock standing. The tests can thus let one run ahead
 * of the other. The mixer takes part once IsConnected is set, and Dispose clears that static
 * switch after each test.
 */
namespace Engine.Tests.Audio;

public sealed class AudioTests : EngineTest
{
    private static readonly AudioClip OneSecond = AudioClip.Find("Sounds/MultiLanguage/English/velora_15")!;

    public override void Dispose()
    {
        AudioMixer.IsConnected = false;
        base.Dispose();
    }

    [Theory]
    [InlineData(1, false, 1)]
    [InlineData(2, false, 0.5)]
    [InlineData(1, true, 1)]
    public void The_clock_ends_a_sound_even_muted_and_at_time_scale_zero(float pitch, bool mute, double seconds)
    {
        Clock.Scale = 0;
        var source = Spawn(new AudioSource { Clip = OneSecond, Pitch = pitch, Mute = mute, PlayOnEnable = true });

        RunUntil(() => !source.IsPlaying);

        // Measured in real time, since scaled time stands still here. A pitch of 2 plays the
        // one-second clip in half a second.
        Assert.Equal(seconds, Clock.RealTime, 0.05);
        Assert.Equal(0, source.TimeSamples);
    }

    [Fact]
    public void Each_start_is_told_muted_or_not_and_a_restart_again()
    {
        List<AudioSource> started = [];
        void Record(AudioSource source) => started.Add(source);
        AudioListener.SoundStarted += Record;
        try
        {
            var plain = Spawn(new AudioSource { Clip = OneSecond, PlayOnEnable = true });
            var muted = Spawn(new AudioSource { Clip = OneSecond, Mute = true });
            var empty = Spawn(new AudioSource());
            muted.Play();
            empty.Play();
            plain.Play();

            // The first entry comes from PlayOnEnable and the last from the restart. The source
            // without a clip starts nothing, so it is missing.
            Assert.Equal([plain, muted, plain], started);
        }
        finally
        {
            // The event is static, so a handler left on it would go on hearing the sounds of later
            // tests.
            AudioListener.SoundStarted -= Record;
        }
    }

    [Fact]
    public void A_pause_keeps_the_position_unless_the_source_ignores_it()
    {
        var held = Spawn(new AudioSource { Clip = OneSecond, PlayOnEnable = true });
        var free = Spawn(new AudioSource { Clip = OneSecond, PlayOnEnable = true, IgnoreListenerPause = true });
        Run(0.5f);

        AudioListener.Paused = true;
        Run(1);

        // The held source stays at the half second it had reached. The free one had half a second
        // left and ends during the pause.
        Assert.Equal(0.5, held.Time, 0.02);
        Assert.False(free.IsPlaying);
    }

    [Fact]
    public void The_mixer_plays_a_clip_at_its_length_and_volume()
    {
        var full = Hear(new AudioSource(), seconds: 2);
        var halfAndFast = Hear(new AudioSource { Volume = 0.5f, Pitch = 2 }, seconds: 2);

        Assert.Equal(1, AudibleSeconds(full), 0.1);
        Assert.Equal(0.5, AudibleSeconds(halfAndFast), 0.05);
        // Compares peaks, which don't depend on the pitch, so half the volume must give half the
        // peak.
        Assert.Equal(0.5, halfAndFast.Max() / full.Max(), 0.05);
    }

    [Fact]
    public void A_loud_loop_does_not_clip_and_falls_silent_when_destroyed()
    {
        var source = new AudioSource { Volume = 8, Loop = true };
        var heard = Hear(source, seconds: 2.5f);
        // At eight times the volume the peak must come close to 1 but never pass it.
        Assert.InRange(heard.Max(MathF.Abs), 0.9f, 1);
        Assert.Equal(2.5, AudibleSeconds(heard), 0.1);

        source.Node.Destroy();

        Assert.InRange(AudibleSeconds(Pull(seconds: 1)), 0, 0.05);
    }

    [Fact]
    public void A_voice_plays_on_at_most_a_quarter_second_once_the_clock_has_ended_its_sound()
    {
        // The clock runs ahead of the device, as in a run faster than real time: it ends the sound a tenth of a second in.
        var source = new AudioSource();
        // The mixer has given out only 0.1 of the clip's one second when the clock runs past its
        // end, so 0.9 seconds are left that must be cut to a quarter.
        Hear(source, seconds: 0.1f);
        Run(1.1f);
        Assert.False(source.IsPlaying);

        Assert.InRange(AudibleSeconds(Pull(seconds: 1)), 0.15, 0.26);
    }

    [Fact]
    public void A_damaged_file_is_named_in_the_log_and_ends_at_once()
    {
        AudioMixer.IsConnected = true;
        // The 500 zero bytes are no sound file. Looping is on to show that a clip that can't be
        // read ends rather than starting over for ever.
        var source = Spawn(new AudioSource { Clip = new AudioClip("broken", () => new MemoryStream(new byte[500])), Loop = true });
        source.Play();
        Step();

        Assert.False(source.IsPlaying);
        Assert.Equal(0, AudibleSeconds(Pull(seconds: 0.1f)));
        ExpectError("\"broken\"");
    }

    [Fact]
    public void Once_warm_starting_a_loaded_clip_and_playing_it_out_allocates_nothing()
    {
        // Pins that pop one after another, each sound started before the last has ended, as the device plays them.
        AudioMixer.IsConnected = true;
        var decoded = OneSecond.Decode(inBackground: false);
        AudioSource[] sources = [Spawn(new AudioSource { Clip = OneSecond }), Spawn(new AudioSource { Clip = OneSecond })];
        // Holds one frame's samples for all channels, so each Step is matched by an equal stretch
        // of sound.
        var block = new float[AudioMixer.SampleRate / Clock.FramesPerSecond * AudioMixer.Channels];
        long Round()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < 4 * Clock.FramesPerSecond; frame++)
            {
                // The two sources take turns, at frames 0, 40, 80 and so on, during the first two
                // seconds. The other two seconds let the last sound play out.
                if (frame % 40 == 0 && frame < 2 * Clock.FramesPerSecond)
                    sources[frame / 40 % 2].Play();
                Step();
                AudioMixer.Mix(block);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first round pays for what is made only once, and its count is thrown away.
        Round();
        // The tuple is filled from left to right, so HeldBytes is read after the second round has
        // played out.
        var (spent, held) = (Round(), AudioMixer.HeldBytes);

        Assert.Equal((0L, 0L), (spent, held));
        Assert.False(sources[0].IsPlaying || sources[1].IsPlaying);
        // Keeps the decoded sound reachable up to here, so that no collection can force it to be
        // decoded again in the middle of a count.
        GC.KeepAlive(decoded);
    }

    /// <summary>
    /// Decodes the clip before playing it, so its samples are ready when the mixer is first asked,
    /// and holds on to them until the source has started.
    /// </summary>
    private static float[] Hear(AudioSource source, float seconds)
    {
        AudioMixer.IsConnected = true;
        var decoded = OneSecond.Decode(inBackground: false);
        source.Clip = OneSecond;
        Spawn(source).Play();
        GC.KeepAlive(decoded);
        return Pull(seconds);
    }

    /// <summary>
    /// The samples of all channels lie side by side, so the length is the moments in time
    /// multiplied by the channels.
    /// </summary>
    private static float[] Pull(float seconds)
    {
        var samples = new float[(int)(seconds * AudioMixer.SampleRate) * AudioMixer.Channels];
        AudioMixer.Mix(samples);
        return samples;
    }

    /// <summary>
    /// Measures up to the last sample above the threshold, so silence before it counts too. When
    /// nothing is heard the index is -1, and -1 + 1 gives 0 seconds.
    /// </summary>
    private static double AudibleSeconds(float[] samples) =>
        (Array.FindLastIndex(samples, sample => MathF.Abs(sample) > 0.001f) + 1.0) / (AudioMixer.SampleRate * AudioMixer.Channels);
}

/*
 * Proves that a clip streamed from a ring is heard exactly as the same clip decoded in one go, and
 * that its ring and file are released once the sound ends. The first test runs two voices in step:
 * one reads whole samples and is summed by hand, the other streams through `AudioMixer`. The
 * second drives an `AudioSource` and measures how long its tail stays audible. Both call
 * `SoundDecoder.Settle` before each pull, because the decoder works on another thread and an
 * unfilled ring would look like a fault. Mixer and decoder are static, so the closing counts
 * assume no other sound is playing.
 */
namespace Engine.Tests.Audio;

/// <summary>Long clips play from a small ring decoded ahead on another thread, and must sound as if decoded whole.</summary>
public sealed class StreamingTests : EngineTest
{
    private const string Ambience = "Sounds/NonLanguage/SFX_beach_amb";
    private const string StereoTrack = "Sounds/NonLanguage/Velora_Music_4";

    /// <summary>A device's pull: small blocks, the decoder let catch up between them, so that a gap is a fault, not a race.</summary>
    private const int BlockFrames = 512;

    /// <summary>
    /// `Damaged` turns these into bytes: two thirds of the file kept, 2000 bytes overwritten from
    /// six tenths on, or the pages between four and six tenths dropped.
    /// </summary>
    public enum Damage { None, CutShort, GarbageInside, PagesMissing }

    public override void Dispose()
    {
        // The connection is static and would outlast this test.
        AudioMixer.IsConnected = false;
        base.Dispose();
    }

    /// <summary>
    /// Times are in seconds. A row with 0 for both pause and resume never pauses, since no time is
    /// both at least 0 and below 0.
    /// </summary>
    [Theory]
    [InlineData("the end of a clip", Ambience, Damage.None, 10.0, false, 1.0, 3.0, 0, 0)]
    [InlineData("a loop round the end", Ambience, Damage.None, 11.0, true, 1.0, 3.0, 0, 0)]
    [InlineData("a fast loop, twice round", Ambience, Damage.None, 1.0, true, 2.5, 10.0, 0, 0)]
    [InlineData("a stereo track from its middle, slowed", StereoTrack, Damage.None, 30.0, false, 0.75, 2.0, 0, 0)]
    [InlineData("a pause longer than the ring", Ambience, Damage.None, 2.0, false, 1.0, 4.0, 0.5, 2.5)]
    [InlineData("a file cut short, looped", Ambience, Damage.CutShort, 0.0, true, 1.0, 9.0, 0, 0)]
    [InlineData("a file with pages missing, twice round", Ambience, Damage.PagesMissing, 0.0, true, 2.0, 7.0, 0, 0)]
    [InlineData("garbage inside a file, twice round", Ambience, Damage.GarbageInside, 0.0, true, 2.0, 7.0, 0, 0)]
    public void A_streamed_voice_sounds_as_the_clip_decoded_whole(
        string what, string address, Damage damage, double from, bool loop, double pitch, double seconds, double pauseAt, double resumeAt)
    {
        var clip = Damaged(address, damage);
        Assert.True(clip.IsStreamed, what);
        // Seconds become a position in source frames at the clip's own rate, not the mixer's.
        var first = from * clip.SampleRate;
        // Both voices start at the same position, but only the streamed one is given to the mixer,
        // so the whole one cannot leak into what is heard.
        var (whole, streamed) = (MixerVoice.Start(clip.Decode(inBackground: false), first), MixerVoice.Start(clip.Samples(first), first));
        (whole.Gain, whole.Loop, whole.Pitch) = (0.5f, loop, (float)pitch);
        (streamed.Gain, streamed.Loop, streamed.Pitch) = (0.5f, loop, (float)pitch);
        AudioMixer.IsConnected = true;
        AudioMixer.Add(streamed);

        float[] expected = new float[BlockFrames * AudioMixer.Channels], heard = new float[expected.Length];
        var wholeGoesOn = true;
        for (var block = 0; block * BlockFrames < seconds * AudioMixer.SampleRate; block++)
        {
            var time = (double)block * BlockFrames / AudioMixer.SampleRate;
            whole.Paused = streamed.Paused = time >= pauseAt && time < resumeAt;
            // The ring must be filled before the pull, or a slow decoder would show as a wrong
            // sample.
            Assert.True(SoundDecoder.Settle(), $"{what}: the decoder did not catch up");
            // `AddTo` adds to what the buffer holds, so the last block has to be wiped first.
            Array.Clear(expected);
            wholeGoesOn = whole.AddTo(expected);
            AudioMixer.Mix(heard);
            for (var i = 0; i < heard.Length; i++)
            {
                if (MathF.Abs(heard[i] - expected[i]) > 1e-6f)
                    Assert.Fail($"{what}: sample {i} of the block at {time:0.000} s is {heard[i]}, not {expected[i]}");
            }
            // The block in which the voice ends has already been compared, so its silent rest is
            // checked too.
            if (!wholeGoesOn)
                break;
        }

        // A voice that has ended lets its stream go, and the decoder closes the file; a loop holds one ring and no more.
        Assert.True(SoundDecoder.Settle(), what);
        Assert.Equal(wholeGoesOn ? 1 : 0, SoundDecoder.Count);
        Assert.Equal(wholeGoesOn ? streamed.Sound.Bytes : 0, AudioMixer.HeldBytes);
        // The limit is 200 × 1024 = 204,800 bytes, whatever the clip's length.
        Assert.True(streamed.Sound.Bytes < 200 << 10, $"{what}: a stream holds {streamed.Sound.Bytes} bytes");
    }

    [Theory]
    [InlineData("stopped in the middle", true)]
    [InlineData("ended by a clock that runs ahead of the device", false)]
    public void A_stream_goes_soon_after_its_sound_ends(string what, bool stops)
    {
        AudioMixer.IsConnected = true;
        var clip = AudioClip.Find(Ambience)!;
        var source = Spawn(new AudioSource { Clip = clip });
        // Three seconds are left, fewer than the 3.1 that `Run` lets pass below, so the source
        // ends by its own clock.
        source.Time = clip.Length - 3;
        source.Play();
        Assert.True(SoundDecoder.Settle());
        Assert.True(AudibleSeconds(Pull(0.2f)) > 0.19, what);

        // The clock plays the last three seconds while the device plays a fraction of one.
        if (stops)
            source.Stop();
        else
            Run(3.1f);
        Assert.False(source.IsPlaying);

        var after = Pull(1);
        // A stop may leave 0.01 s of sound. A voice whose clock ran out may play up to 0.27 s
        // more, but not the nearly three seconds the device has yet to reach.
        Assert.InRange(AudibleSeconds(after), 0, stops ? 0.01 : 0.27);
        Assert.True(SoundDecoder.Settle(), what);
        Assert.Equal(0, SoundDecoder.Count);
        Assert.Equal(0, AudioMixer.HeldBytes);
    }

    private static AudioClip Damaged(string address, Damage damage)
    {
        var clip = AudioClip.Find(address)!;
        if (damage == Damage.None)
            return clip;
        var bytes = File.ReadAllBytes(AssetFiles.Find(address, AudioClip.Extension)!);
        if (damage == Damage.CutShort)
            Array.Resize(ref bytes, bytes.Length * 2 / 3);
        else if (damage == Damage.GarbageInside)
            bytes.AsSpan(bytes.Length * 6 / 10, 2000).Fill(0x5A);
        else
            bytes = [.. bytes[..PageAfter(bytes, 4)], .. bytes[PageAfter(bytes, 6)..]];
        // The factory opens a new stream over the same bytes at each call, so every opening reads
        // from the start.
        return new AudioClip($"{damage} {clip.Name}", () => new MemoryStream(bytes));
    }

    /// <summary>Where the first page after tenths of the file begins.</summary>
    private static int PageAfter(byte[] file, int tenths)
    {
        // Ogg pages begin with the letters OggS, so a cut made here drops whole pages and leaves
        // no torn one.
        var from = file.Length * tenths / 10;
        return from + file.AsSpan(from).IndexOf("OggS"u8);
    }

    private static float[] Pull(float seconds)
    {
        var samples = new float[(int)(seconds * AudioMixer.SampleRate) * AudioMixer.Channels];
        for (var at = 0; at < samples.Length; at += BlockFrames * AudioMixer.Channels)
        {
            SoundDecoder.Settle();
            // The last block is shorter when the length is no multiple of 512 frames.
            AudioMixer.Mix(samples.AsSpan(at, Math.Min(BlockFrames * AudioMixer.Channels, samples.Length - at)));
        }
        return samples;
    }

    /// <summary>
    /// Finds the last sample louder than 0.001 and turns its place into seconds. Silence gives
    /// index -1, and adding 1 makes that 0 s. Samples are interleaved, hence the division by
    /// channels as well as rate.
    /// </summary>
    private static double AudibleSeconds(float[] samples) =>
        (Array.FindLastIndex(samples, sample => MathF.Abs(sample) > 0.001f) + 1.0) / (AudioMixer.SampleRate * AudioMixer.Channels);
}

/*
 * Gathers notes as timed MIDI messages, writes them to a single-track file and has FluidSynth
 * render that into raw float samples. Notes must be added before rendering, because the end of the
 * track is reckoned from the last event. The MIDI file and the output live in a scratch folder
 * that is deleted even when the synthesizer fails.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Sounds.Synthesis;

/// <summary>Notes on an instrument, which FluidSynth turns into sound by way of a MIDI file.</summary>
internal sealed class Performance(Instrument instrument)
{
    private const string DefaultSoundFont = "/usr/share/sounds/sf2/FluidR3_GM.sf2";
    private const int DrumChannel = 9;
    private const byte NoteOff = 0x80, NoteOn = 0x90, Control = 0xB0, Program = 0xC0;
    private const byte ReverbControl = 91;

    /// <summary>At MIDI's default tempo this makes a tick one millisecond.</summary>
    private const int TicksPerBeat = 500;

    /// <summary>
    /// General MIDI keeps percussion on its tenth channel, which is 9 when counted from zero.
    /// </summary>
    private readonly int _channel = instrument == Instrument.Drums ? DrumChannel : 0;
    private readonly List<(int Tick, byte[] Message)> _events = [];

    public void Play(int key, double at, double seconds, int velocity)
    {
        // A note-on with velocity 0 means note-off in MIDI, hence the lower bound of 1.
        Add(at, NoteOn + _channel, key, Math.Clamp(velocity, 1, 127));
        // Releasing early leaves a gap before the same key sounds again: a note of 1 s ends at
        // tick 920, and the next starts at 1000.
        Add(at + seconds * 0.92, NoteOff + _channel, key, 0);
    }

    /// <summary>Interleaved stereo, running on for <paramref name="tailSeconds"/> after the last note.</summary>
    public float[] Render(double tailSeconds)
    {
        var soundFont = Environment.GetEnvironmentVariable("SOUNDFONT") ?? DefaultSoundFont;
        if (!File.Exists(soundFont))
            throw new InvalidOperationException($"{soundFont} is missing. {ExternalTool.InstallHint}");

        // Needs at least one event; Max throws on an empty list.
        var endTick = _events.Max(e => e.Tick) + (int)(tailSeconds * 1000);
        var scratch = Directory.CreateTempSubdirectory();
        try
        {
            var (midi, raw) = (Path.Combine(scratch.FullName, "in.mid"), Path.Combine(scratch.FullName, "out.raw"));
            File.WriteAllBytes(midi, ToMidi(endTick));
            ExternalTool.Run("fluidsynth", [],
            [
                "-niq", "-C0", "-o", "synth.dynamic-sample-loading=1", "-o", "synth.lock-memory=0",
                "-r", $"{Sound.Rate}", "-T", "raw", "-O", "float", "-F", raw, soundFont, midi,
            ]);
            var samples = MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(raw));
            // Cuts whatever the synthesizer plays past the end: 1000 ticks make 44100 frames, or
            // 88200 values. Shorter output is kept as it is.
            return samples[..Math.Min(samples.Length, 2 * Sound.Frames(endTick / 1000.0))].ToArray();
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    private void Add(double seconds, params int[] message) =>
        _events.Add(((int)(Math.Max(0, seconds) * 1000), Array.ConvertAll(message, value => (byte)value)));

    private byte[] ToMidi(int endTick)
    {
        // The value for drums, 128, does not fit MIDI's seven bits and only marks the kit; the
        // channel selects it.
        var program = instrument == Instrument.Drums ? 0 : (int)instrument;
        var reverb = instrument == Instrument.Bass ? 10 : 50;
        byte[] endOfTrack = [0xFF, 0x2F, 0];
        List<byte> track = [0, (byte)(Program + _channel), (byte)program, 0,
            (byte)(Control + _channel), ReverbControl, (byte)reverb];
        var last = 0;
        // The sort is stable, so messages on one tick keep the order in which they were added. The
        // end marker comes last, which holds as long as the tail is not negative.
        foreach (var (tick, message) in _events.OrderBy(e => e.Tick).Append((endTick, endOfTrack)))
        {
            var delta = tick - last;
            // MIDI stores a delta in groups of seven bits, with the high bit set on all but the
            // last byte. Three bytes are written even for small values: 200 becomes 80 81 48 in
            // hex. That holds up to 2097151 ticks, about 35 minutes.
            track.AddRange([(byte)(delta >> 14 | 0x80), (byte)(delta >> 7 | 0x80), (byte)(delta & 0x7F), .. message]);
            last = tick;
        }
        var length = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(length, track.Count);
        // The header says six bytes of data, format 0, one track, and 500 ticks a beat, split into
        // 1 and 244.
        return [.. "MThd"u8, 0, 0, 0, 6, 0, 0, 0, 1, TicksPerBeat >> 8, TicksPerBeat & 0xFF, .. "MTrk"u8, .. length, .. track];
    }
}

using NVorbis;

namespace Engine.Audio;

/// <summary>A clip's samples. They fill from the front, so a long track can start while the rest is still decoding.</summary>
internal sealed class DecodedSound(int frameCount, int channels, int sampleRate)
{
    private const int ChunkFrames = 4096;

    private readonly short[] _samples = new short[frameCount * channels];
    private volatile int _readyFrames;

    public int FrameCount => frameCount;
    public int SampleRate => sampleRate;
    public int ReadyFrames => _readyFrames;

    /// <summary>The left and right level of a frame, in -1..1.</summary>
    public Vector2 this[int frame] =>
        new Vector2(_samples[frame * channels], _samples[frame * channels + Math.Min(1, channels - 1)]) / short.MaxValue;

    public void Fill(Func<Stream> open)
    {
        try
        {
            using var reader = new VorbisReader(open(), closeOnDispose: true);
            var chunk = new float[ChunkFrames * channels];
            for (int written = 0, read; written < _samples.Length; written += read)
            {
                read = reader.ReadSamples(chunk, 0, Math.Min(chunk.Length, _samples.Length - written));
                if (read == 0)
                    break;
                for (var i = 0; i < read; i++)
                    _samples[written + i] = (short)(Math.Clamp(chunk[i], -1, 1) * short.MaxValue);
                _readyFrames = (written + read) / channels;
            }
        }
        finally
        {
            // Whatever a damaged file did not give plays as silence.
            _readyFrames = frameCount;
        }
    }
}

using NVorbis;

namespace Engine.Audio;

/// <summary>
/// A short clip's samples, all of them. They are made and filled from the front where they are decoded, off the frame, so
/// the clip can start while the rest is still decoding.
/// </summary>
internal sealed class DecodedSound(int frameCount, int channels, int sampleRate) : SoundSamples
{
    private const int ChunkFrames = 4096;

    private short[] _samples = [];
    private volatile int _readyFrames;

    public override int FrameCount => frameCount;
    public override int SampleRate => sampleRate;
    public override int Bytes => frameCount * channels * sizeof(short);

    public override Vector2 this[int frame] => Frame(_samples, frame * channels, channels);

    public override bool IsReady(int frame) => frame < _readyFrames;

    public void Fill(AudioClip clip, Func<Stream> open)
    {
        try
        {
            _samples = new short[frameCount * channels];
            using var reader = new VorbisReader(open(), closeOnDispose: true);
            var chunk = new float[ChunkFrames * channels];
            for (int written = 0, read; written < _samples.Length; written += read)
            {
                read = reader.ReadSamples(chunk, 0, Math.Min(chunk.Length, _samples.Length - written));
                if (read == 0)
                    break;
                for (var i = 0; i < read; i++)
                    _samples[written + i] = ToShort(chunk[i]);
                _readyFrames = (written + read) / channels;
            }
        }
        catch (Exception error)
        {
            clip.NoteDamage(error.Message);
        }
        finally
        {
            // Whatever a damaged file did not give plays as silence.
            _readyFrames = frameCount;
        }
    }
}

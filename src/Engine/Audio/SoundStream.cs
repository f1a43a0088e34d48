using NVorbis;

namespace Engine.Audio;

/// <summary>
/// A long clip's samples, decoded on the <see cref="SoundDecoder"/>'s thread a little ahead of the voice that plays them,
/// into a ring that holds under a second: a playing track holds this ring and its reader, not the whole track. Past the
/// clip's end it goes on from the start, which a loop plays and a voice that ends ignores.
/// </summary>
internal sealed class SoundStream : SoundSamples
{
    /// <summary>Frames the ring holds: 0.74 s at 44.1 kHz, enough to ride out a busy moment of the decoder's thread.</summary>
    public const int RingFrames = 1 << 15;

    /// <summary>The decoder is woken once a quarter of the ring has been played.</summary>
    private const int RefillFrames = RingFrames / 4;

    private readonly AudioClip _clip;
    private readonly Func<Stream> _open;
    private readonly int _frameCount;
    private readonly int _channels;
    private readonly int _firstFrame;
    private short[] _ring = [];

    // Positions count frames from the first one played, on round the clip's end: the ring's slot is the position modulo its size.
    private long _decoded;
    private long _kept;
    private int _wanted;
    private volatile bool _released;
    private volatile bool _isFileOpen;

    // The decoder's own: the reader, the clip frame it stands at, and whether the rest of this round is silence.
    private VorbisReader? _reader;
    private int _readerFrame;
    private bool _silentToEnd;

    public SoundStream(AudioClip clip, Func<Stream> open, int frameCount, int channels, int sampleRate, int firstFrame)
    {
        (_clip, _open, _frameCount, _channels, SampleRate) = (clip, open, frameCount, channels, sampleRate);
        _firstFrame = _readerFrame = firstFrame % frameCount;
        SoundDecoder.Add(this);
    }

    public override int FrameCount => _frameCount;

    public override int SampleRate { get; }

    public override int Bytes => RingFrames * _channels * sizeof(short);

    /// <summary>
    /// Whether the decoder has nothing to do until the voice plays on: the ring is fuller than a refill asks, or the stream
    /// is over and its file closed.
    /// </summary>
    internal bool IsSettled => _released
        ? !_isFileOpen
        : Volatile.Read(ref _wanted) == 0 && Volatile.Read(ref _decoded) - Volatile.Read(ref _kept) > RingFrames - RefillFrames;

    internal bool IsReleased => _released;

    public override Vector2 this[int frame] => Frame(_ring, (int)(PositionOf(frame) % RingFrames) * _channels, _channels);

    public override bool IsReady(int frame) => PositionOf(frame) < Volatile.Read(ref _decoded);

    public override void MovedTo(int frame)
    {
        var position = PositionOf(frame);
        Volatile.Write(ref _kept, position);
        if (Volatile.Read(ref _decoded) - position <= RingFrames - RefillFrames && Interlocked.Exchange(ref _wanted, 1) == 0)
            SoundDecoder.Wake();
    }

    public override void Release()
    {
        _released = true;
        SoundDecoder.Wake();
    }

    public override string ToString() => _clip.Name;

    /// <summary>Decodes until the ring is full; the ring is made here too, off the frame. On the decoder's thread only.</summary>
    internal void Decode(float[] chunk)
    {
        Volatile.Write(ref _wanted, 0);
        if (_ring.Length == 0 && !_released)
            _ring = new short[RingFrames * _channels];
        while (!_released)
        {
            var room = RingFrames - (int)(_decoded - Volatile.Read(ref _kept));
            if (room == 0)
                return;
            var frames = Math.Min(Math.Min(room, chunk.Length / _channels), _frameCount - _readerFrame);
            frames = _silentToEnd ? frames : Read(chunk, frames);
            Store(chunk, frames);
            if ((_readerFrame += frames) == _frameCount)
                StartAgain();
        }
        Close();
    }

    /// <summary>Lets go of the file. On the decoder's thread only.</summary>
    internal void Close()
    {
        _reader?.Dispose();
        _reader = null;
        _isFileOpen = false;
    }

    private long PositionOf(int frame)
    {
        var kept = Volatile.Read(ref _kept);
        var keptFrame = (int)((_firstFrame + kept) % _frameCount);
        var ahead = frame - keptFrame;
        return kept + (ahead < 0 ? ahead + _frameCount : ahead);
    }

    /// <summary>Decodes up to <paramref name="frames"/> frames into the chunk, or silence where the file gives no more.</summary>
    private int Read(float[] chunk, int frames)
    {
        try
        {
            if (_reader is null)
                (_reader, _isFileOpen) = (Open(), true);
            var read = _reader.ReadSamples(chunk, 0, frames * _channels) / _channels;
            if (read > 0)
                return read;
        }
        catch (Exception error)
        {
            _clip.NoteDamage(error.Message);
        }

        // A file cut short, or damaged past what the reader gets over, is silent to the length its header gave.
        Close();
        _silentToEnd = true;
        return frames;
    }

    private VorbisReader Open()
    {
        var reader = new VorbisReader(_open(), closeOnDispose: true);
        try
        {
            if (_readerFrame > 0)
                reader.SeekTo(_readerFrame);
            return reader;
        }
        catch
        {
            reader.Dispose();
            throw;
        }
    }

    private void Store(float[] chunk, int frames)
    {
        var slot = (int)(_decoded % RingFrames) * _channels;
        for (var i = 0; i < frames * _channels; i++, slot++)
        {
            if (slot == _ring.Length)
                slot = 0;
            _ring[slot] = _silentToEnd ? (short)0 : ToShort(chunk[i]);
        }
        Volatile.Write(ref _decoded, _decoded + frames);
    }

    /// <summary>Goes back to the clip's start: with the same reader, whose tables take more than the ring, unless it failed.</summary>
    private void StartAgain()
    {
        try
        {
            _reader?.SeekTo(0);
        }
        catch (Exception error)
        {
            _clip.NoteDamage(error.Message);
            Close();
        }
        (_readerFrame, _silentToEnd) = (0, false);
    }
}

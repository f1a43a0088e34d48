namespace Engine.Audio;

/// <summary>
/// An Ogg Vorbis sound. Its header is read when its length is first needed, its samples only when a device plays it: a
/// short one's all at once, kept while anything holds them, and a long one's (music, ambience) a little ahead of each voice.
/// </summary>
public sealed class AudioClip
{
    public const string Extension = ".ogg";

    /// <summary>Clips whose samples would take more bytes than this are streamed: about three seconds of stereo.</summary>
    internal const int StreamedAbove = 512 << 10;

    private static readonly Dictionary<string, AudioClip> _shipped = [];

    private readonly Func<Stream> _open;
    private string? _file;
    private readonly Lazy<SoundHeader> _header;
    private int _isDamageNoted;

    // Held weakly: a track's samples take many megabytes, and are quickly made again.
    private readonly WeakReference<DecodedSound?> _decoded = new(null);

    public AudioClip(string name, Func<Stream> open) => (Name, _open, _header) = (name, open, new Lazy<SoundHeader>(ReadHeader));

    public string Name { get; }

    /// <summary>Samples in each channel; 0 when the file can't be read, which is logged.</summary>
    public int SampleCount => _header.Value.Frames;

    public int SampleRate => _header.Value.SampleRate;

    public float Length => (float)SampleCount / SampleRate;

    /// <summary>Whether a voice decodes the clip as it plays instead of holding all of it.</summary>
    internal bool IsStreamed => (long)SampleCount * _header.Value.Channels * sizeof(short) > StreamedAbove;

    /// <summary>The shipped clip at an address, or null.</summary>
    public static AudioClip? Find(string address) => AssetFiles.Find(address, Extension) is { } path ? FromFile(path) : null;

    /// <summary>Every clip below a folder. Their headers are read ahead on another thread, so a first play costs its frame nothing.</summary>
    public static List<AudioClip> LoadAll(string folder)
    {
        List<AudioClip> clips = [.. AssetFiles.Under(folder, Extension).Select(file => FromFile(file.Path))];
        Task.Run(() => clips.ForEach(static clip => _ = clip._header.Value));
        return clips;
    }

    public override string ToString() => Name;

    /// <summary>What a voice that starts at a frame plays.</summary>
    internal SoundSamples Samples(double firstFrame) => IsStreamed
        ? new SoundStream(this, _open, SampleCount, _header.Value.Channels, SampleRate, (int)firstFrame)
        : Decode();

    internal DecodedSound Decode(bool inBackground = true)
    {
        if (_decoded.TryGetTarget(out var known) && inBackground)
            return known;
        var sound = new DecodedSound(SampleCount, _header.Value.Channels, SampleRate);
        _decoded.SetTarget(sound);
        if (SampleCount == 0)
            return sound;
        if (inBackground)
            FillInBackground(sound);
        else
            sound.Fill(this, _open);
        return sound;
    }

    // Apart from the look-up, which would otherwise make the closure each time it finds the samples already there.
    private void FillInBackground(DecodedSound sound) => Task.Run(() => sound.Fill(this, _open));

    /// <summary>Logs, once for the clip, that its file failed part way.</summary>
    internal void NoteDamage(string message)
    {
        if (Interlocked.Exchange(ref _isDamageNoted, 1) == 0)
            Log.Error($"The sound \"{Name}\" is damaged: {message}");
    }

    /// <summary>Marks a shipped clip as played, with a sound device or without.</summary>
    internal void NoteUse()
    {
        if (_file is not null)
            AssetFiles.NoteUse(_file);
    }

    private static AudioClip FromFile(string path)
    {
        if (!_shipped.TryGetValue(path, out var clip))
            _shipped[path] = clip = new AudioClip(Path.GetFileNameWithoutExtension(path), () => File.OpenRead(path)) { _file = path };
        return clip;
    }

    private SoundHeader ReadHeader()
    {
        try
        {
            using var stream = _open();
            return SoundHeader.Read(stream);
        }
        catch (Exception error)
        {
            Log.Error($"The sound \"{Name}\" can't be read: {error.Message}");
            return new SoundHeader(0, 1, AudioMixer.SampleRate);
        }
    }
}

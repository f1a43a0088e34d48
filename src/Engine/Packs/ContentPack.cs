using System.IO.Compression;
using Engine.Video;

namespace Engine.Packs;

/// <summary>
/// A zip file of sounds, pictures and videos. It is read into memory and never unpacked, so its names touch no path.
/// </summary>
public sealed class ContentPack
{
    private readonly Dictionary<string, byte[]> _files = new(StringComparer.OrdinalIgnoreCase);
    private readonly List<AudioClip> _takenClips = [];

    private ContentPack(string name) => Name = name;

    public string Name { get; }

    /// <summary>Null, with a line in the log, if the file is missing or is not a pack.</summary>
    public static ContentPack? Open(string path, string? name = null)
    {
        try
        {
            var pack = new ContentPack(name ?? Path.GetFileName(path));
            using var archive = ZipFile.OpenRead(path);
            foreach (var entry in archive.Entries.Where(entry => entry.Name.Length > 0))
            {
                using var content = entry.Open();
                using var bytes = new MemoryStream();
                content.CopyTo(bytes);
                pack._files.TryAdd(entry.Name, bytes.ToArray());
            }
            return pack;
        }
        catch (Exception error) when (
            error is IOException or InvalidDataException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Warning($"The content pack {path} can't be read: {error.Message}");
            return null;
        }
    }

    public static PackRequest<ContentPack?> OpenAsync(string path) => new(() => Open(path));

    /// <summary>
    /// The <see cref="AudioClip"/>, <see cref="Sprite"/>, <see cref="VideoClip"/> or <see cref="PackManifest"/> of a name.
    /// </summary>
    public T? Load<T>(string name) where T : class =>
        (typeof(T) == typeof(AudioClip) ? ReadClip(name)
        : typeof(T) == typeof(Sprite) ? ReadSprite(name)
        : typeof(T) == typeof(VideoClip) ? ReadVideo(name)
        : typeof(T) == typeof(PackManifest) && _files.TryGetValue(name + ".json", out var json) ? PackManifest.Parse(json)
        : (object?)null) as T;

    public PackRequest<T?> LoadAsync<T>(string name) where T : class => new(() => Load<T>(name));

    public PackRequest<List<AudioClip>> LoadAllClipsAsync() => new(() =>
        [.. _files.Keys.Where(file => file.EndsWith(AudioClip.Extension, StringComparison.OrdinalIgnoreCase))
            .Select(file => ReadClip(Path.GetFileNameWithoutExtension(file))).OfType<AudioClip>()]);

    /// <summary>
    /// Empties the pack. What was taken from it lives while it is referred to, but its sounds can be stopped too.
    /// </summary>
    public void Unload(bool withObjects)
    {
        if (withObjects)
            _takenClips.ForEach(AudioListener.StopPlaying);
        _takenClips.Clear();
        _files.Clear();
    }

    public override string ToString() => Name;

    private AudioClip? ReadClip(string name)
    {
        if (!_files.TryGetValue(name + AudioClip.Extension, out var bytes))
            return null;
        _takenClips.Add(new AudioClip(name, () => new MemoryStream(bytes)));
        return _takenClips[^1];
    }

    private Sprite? ReadSprite(string name) =>
        _files.TryGetValue(name + ".png", out var bytes) && Texture.Decode(bytes) is { } texture
            ? Sprite.FromTexture(texture) : null;

    private VideoClip? ReadVideo(string name) =>
        _files.TryGetValue(name + VideoClip.Extension, out var bytes) ? new VideoClip(name, () => bytes, ReadClip(name)) : null;
}

namespace Engine.Video;

/// <summary>A video: an animated WebP picture and, if it has sound, an Ogg file of the same name.</summary>
public sealed class VideoClip(string name, Func<byte[]> readPicture, AudioClip? track)
{
    public const string Extension = ".webp";

    public string Name => name;

    internal AudioClip? Track => track;

    /// <summary>The shipped video at an address, or null.</summary>
    public static VideoClip? Find(string address) => AssetFiles.Find(address, Extension) is { } path ? FromFile(path) : null;

    internal static VideoClip FromFile(string path)
    {
        var (name, trackPath) = (Path.GetFileNameWithoutExtension(path), Path.ChangeExtension(path, AudioClip.Extension));
        var track = File.Exists(trackPath) ? new AudioClip(name, () => File.OpenRead(trackPath)) : null;
        return new VideoClip(name, ReadPicture, track);

        byte[] ReadPicture()
        {
            AssetFiles.NoteUse(path);
            if (track is not null)
                AssetFiles.NoteUse(trackPath);
            return File.ReadAllBytes(path);
        }
    }

    internal byte[] ReadPicture() => readPicture();
}

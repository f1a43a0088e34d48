using System.Diagnostics.CodeAnalysis;

namespace Engine.Storage;

/// <summary>Files that survive a crash: a write replaces the whole file or nothing, and the copy before it is kept.</summary>
public static class SafeFile
{
    public const string DamagedSuffix = ".damaged";

    /// <summary>A read refuses a file larger than this, as damaged: none that the game writes is.</summary>
    public const long LargestFile = 256 * 1024 * 1024;

    private const string DraftSuffix = ".tmp";
    private const string BackupSuffix = ".bak";

    private static readonly BackgroundWriter _writer = new(Replace);

    public static bool Exists(string path)
    {
        _writer.WaitFor(path);
        return File.Exists(path) || File.Exists(path + BackupSuffix);
    }

    /// <summary>Writes at once, creating the folder when needed. File errors reach the caller.</summary>
    public static void Write(string path, byte[] bytes)
    {
        _writer.WaitFor(path);
        Replace(path, bytes);
    }

    /// <summary>
    /// Writes at once what <paramref name="write"/> puts in the stream, without a copy of it all in memory first.
    /// The stream also seeks and reads, so that a writer can check what it wrote before it replaces the file.
    /// If it throws, the earlier file stays. File errors reach the caller.
    /// </summary>
    public static void Write(string path, Action<Stream> write)
    {
        _writer.WaitFor(path);
        Replace(path, write);
    }

    /// <summary>
    /// Writes off the frame's path. <paramref name="encode"/> runs on another thread, so it must work on a snapshot;
    /// of several writes waiting for one file only the last is made. A failure is logged and tried again later.
    /// </summary>
    public static void WriteInBackground(string path, Func<byte[]> encode) => _writer.Enqueue(path, encode);

    /// <summary>
    /// Runs <paramref name="job"/> on the thread that writes in the background, after every write and job before it, for
    /// a change that needs more than a snapshot's bytes (reading a file, say, and writing it again larger). Until it has
    /// run, reading, writing or asking after one of <paramref name="paths"/> here waits for it, and so does
    /// <see cref="Flush"/>; within the job they wait for nothing. The job reports its own failures; it runs once.
    /// </summary>
    public static void RunInBackground(IEnumerable<string> paths, Action job) => _writer.Run(paths, job);

    /// <summary>
    /// For a job that could not write for want of room (a full disk, say): <paramref name="again"/> runs when the
    /// background writes that failed are next tried, a few seconds on, or at the next <see cref="Flush"/>, so that what it
    /// holds in memory is written once there is room. It may ask again.
    /// </summary>
    public static void TryAgainLater(Action again) => _writer.TryAgainLater(again);

    /// <summary>
    /// Reads a file, or its last good copy. One that can't be read, or on which <paramref name="decode"/> throws,
    /// is set aside under another name. False means that there is nothing to go on from.
    /// </summary>
    public static bool TryRead<T>(string path, Func<byte[], T> decode, [MaybeNullWhen(false)] out T value) =>
        TryReadCopy(path, copy => decode(File.ReadAllBytes(copy)), out value);

    /// <summary>As <see cref="TryRead{T}(string, Func{byte[], T}, out T)"/>, but decodes from the file as it is read.</summary>
    public static bool TryReadStream<T>(string path, Func<Stream, T> decode, [MaybeNullWhen(false)] out T value) =>
        TryReadCopy(path, copy =>
        {
            using var file = File.OpenRead(copy);
            return decode(file);
        }, out value);

    private static bool TryReadCopy<T>(string path, Func<string, T> read, [MaybeNullWhen(false)] out T value)
    {
        _writer.WaitFor(path);
        foreach (var copy in new[] { path, path + BackupSuffix }.Where(File.Exists))
        {
            try
            {
                value = new FileInfo(copy).Length <= LargestFile
                    ? read(copy)
                    : throw new InvalidDataException("It is larger than any file that the game writes.");
                return true;
            }
            catch (Exception fault)
            {
                SetAside(copy, fault);
            }
        }

        value = default;
        return false;
    }

    /// <summary>
    /// Opens a file that nobody else can have prepared: whatever stands at <paramref name="path"/>, a link too, is removed
    /// first (a link's target stays as it was), and the file is made anew, failing where something took its place meanwhile.
    /// For drafts and other files that are written before they are moved into place.
    /// </summary>
    public static FileStream CreateNew(string path, FileAccess access = FileAccess.Write)
    {
        File.Delete(path);
        return new FileStream(path, FileMode.CreateNew, access, FileShare.Read);
    }

    /// <summary>
    /// Keeps bytes that can't be used beside the file that held them, under the first free name of a damaged copy, and
    /// gives that name.
    /// </summary>
    internal static string WriteAside(string path, byte[] bytes)
    {
        var aside = FreeAsideName(path);
        using (var file = CreateNew(aside))
        {
            file.Write(bytes);
        }

        return Path.GetFileName(aside);
    }

    public static void Delete(string path)
    {
        _writer.WaitFor(path);
        // The backup goes first, or a crash in between would bring older contents back.
        foreach (var copy in new[] { path + BackupSuffix, path }.Where(File.Exists))
        {
            File.Delete(copy);
        }
    }

    /// <summary>
    /// Within a job: makes at once the background writes that have come since it began (settings, say), so that a long
    /// job, which calls this between its pieces of work, holds none of them back. Elsewhere it does nothing.
    /// </summary>
    public static void LetWaitingWritesThrough() => _writer.WriteWaiting();

    /// <summary>Returns once every background write has reached the disk, or has failed.</summary>
    public static void Flush() => _writer.Flush();

    internal static void Update() => _writer.Update();

    internal static void Reset() => _writer.Reset();

    private static void Replace(string path, byte[] bytes) => Replace(path, stream => stream.Write(bytes));

    private static void Replace(string path, Action<Stream> write)
    {
        if (Path.GetDirectoryName(path) is { Length: > 0 } folder)
        {
            Directory.CreateDirectory(folder);
        }

        var draft = path + DraftSuffix;
        using (var stream = CreateNew(draft, FileAccess.ReadWrite))
        {
            try
            {
                write(stream);
                stream.Flush(flushToDisk: true);
            }
            catch
            {
                // What was begun is of no use to anyone.
                stream.Dispose();
                File.Delete(draft);
                throw;
            }
        }

        if (File.Exists(path))
        {
            File.Replace(draft, path, path + BackupSuffix);
        }
        else
        {
            File.Move(draft, path);
        }
    }

    private static string FreeAsideName(string path)
    {
        var aside = path + DamagedSuffix;
        for (var number = 2; Path.Exists(aside); number++)
        {
            aside = $"{path}{DamagedSuffix}{number}";
        }

        return aside;
    }

    private static void SetAside(string path, Exception fault)
    {
        var aside = FreeAsideName(path);
        try
        {
            File.Move(path, aside);
            Log.Warning($"Can't read {path} ({fault.Message}); it is kept as {Path.GetFileName(aside)}.");
        }
        catch (Exception moveFault) when (moveFault is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Can't read {path} ({fault.Message}) nor set it aside ({moveFault.Message}).");
        }
    }
}

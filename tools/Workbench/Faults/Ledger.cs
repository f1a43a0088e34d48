using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Workbench.Faults;

/// <summary>
/// A record of what the game has saved and when, to hold against what is found after a kill.
/// A run keeps one if its data folder has the file.
/// </summary>
internal sealed class Ledger
{
    public const string FileName = "ledger.jsonl";

    private const double GraceSeconds = 1;
    private const double HeartbeatSeconds = 0.05;
    private const string Absent = "";
    private const int TailBytes = 4096;

    private readonly string _path;
    private readonly Dictionary<string, object?> _values = [];
    private readonly Dictionary<CollectionType, (DateTime WrittenAt, int? Count)> _albums = [];
    private long _lastFrameAt = Stopwatch.GetTimestamp();
    private double _seconds;
    private double _notedAt;

    private Ledger(string folder)
    {
        _path = Path.Combine(folder, FileName);
        _seconds = Read(folder).LastOrDefault()?.Seconds ?? 0;
        Note();
    }

    public static Ledger? OpenIn(string folder) => File.Exists(Path.Combine(folder, FileName)) ? new(folder) : null;

    /// <summary>
    /// The last whole entry, read from the end of the file, so that it can be asked for often while the file grows. Its process is
    /// the one that is playing in the folder (a restart brings another), its seconds how far the play has come.
    /// </summary>
    public static Entry? LastIn(string folder)
    {
        using var file = new FileStream(
            Path.Combine(folder, FileName), FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        var start = Math.Max(0, file.Length - TailBytes);
        file.Seek(start, SeekOrigin.Begin);

        // The last piece is empty or still being written, and the first may be the end of a line cut by the seek.
        var lines = new StreamReader(file).ReadToEnd().Split('\n').Skip(start > 0 ? 1 : 0).SkipLast(1).ToList();
        return lines.Count > 0 ? JsonSerializer.Deserialize(lines[^1], LedgerJson.Default.Entry) : null;
    }

    /// <summary>The keys and albums that are back at a value which they had left more than a second before the ledger ends.</summary>
    public static IEnumerable<string> FindLosses(List<Entry> entries)
    {
        var dueBy = entries[^1].Seconds - GraceSeconds;
        return
            from history in entries.Where(entry => entry.Key is not null).GroupBy(entry => entry.Key!)
            let due = history.Count(entry => entry.Seconds <= dueBy)
            let digests = history.Select(entry => entry.Digest).Prepend(Absent).ToList()
            let found = DigestOf(history.Key)
            where digests.Contains(found) && digests.LastIndexOf(found) < due
            select history.Key;
    }

    public static List<Entry> Read(string folder)
    {
        // The last piece is empty, or a line that is still being written.
        var lines = File.ReadAllText(Path.Combine(folder, FileName)).Split('\n')[..^1];
        return [.. lines.Select(line => JsonSerializer.Deserialize(line, LedgerJson.Default.Entry)!)];
    }

    public void EndFrame()
    {
        // Its time is the slower of the wall's and the game's: a run without a display races, and a busy machine stalls.
        _seconds += Math.Min(Stopwatch.GetElapsedTime(_lastFrameAt).TotalSeconds, 1.0 / Clock.FramesPerSecond);
        _lastFrameAt = Stopwatch.GetTimestamp();
        foreach (var key in Prefs.Keys.Union(_values.Keys).Where(key => Prefs.ValueOf(key) != _values.GetValueOrDefault(key)).ToList())
        {
            _values[key] = Prefs.ValueOf(key);
            Note(key);
        }

        if (_seconds - _notedAt > HeartbeatSeconds)
        {
            NoteAlbums();
            Note();
        }
    }

    internal static string DigestOf(string key) => Enum.GetNames<CollectionType>().FirstOrDefault(name => key == $"{name}.dat") is { } album
        ? SpritesRepository.GetTextureCount(Enum.Parse<CollectionType>(album)) is > 0 and var count ? $"{count}" : Absent
        : Prefs.ValueOf(key) is { } value ? Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes($"{value}")), 0, 8) : Absent;

    // An album is noted when its file changes, and when the game knows it to hold another number of pictures: a photo
    // counts as saved once it is taken, as a key does once it is set, and is then due on the disk within a second.
    private void NoteAlbums()
    {
        foreach (var album in Enum.GetValues<CollectionType>())
        {
            var file = new FileInfo(SpritesRepository.GetPath(album));
            var (writtenAt, count) = _albums.GetValueOrDefault(album);
            var seen = (file.Exists ? file.LastWriteTimeUtc : writtenAt, SpritesRepository.KnownCount(album) ?? count);
            if (seen != (writtenAt, count))
            {
                _albums[album] = seen;
                Note(file.Name);
            }
        }
    }

    private void Note(string? key = null)
    {
        var entry = new Entry(Environment.ProcessId, _notedAt = _seconds, Stage.ActiveScene.Name, key, key is null ? Absent : DigestOf(key));
        File.AppendAllText(_path, JsonSerializer.Serialize(entry, LedgerJson.Default.Entry) + '\n');
    }

    /// <summary>A change of one key or album; without a key, a sign of life.</summary>
    internal sealed record Entry(int Process, double Seconds, string Scene, string? Key, string Digest);
}

/// <summary>The ledger's lines, described when the workbench is compiled.</summary>
[JsonSerializable(typeof(Ledger.Entry))]
internal sealed partial class LedgerJson : JsonSerializerContext;

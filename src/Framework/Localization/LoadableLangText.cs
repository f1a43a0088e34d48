/*
 * Resolves the path for one language in the constructor, then reads the table in GetInstruction
 * and hands it to onDone. An identifier that is no web address is read from the resources. For an
 * address the cache file is tried first, then the download, which is written to the cache after it
 * has been reported. Reading and parsing go through Parse, which turns a failure into a null
 * table, so the caller is told of failure instead of getting an exception.
 */
using ZMR.Content;
using ZMR.SceneManagement;

namespace ZMR.Localization;

/// <summary>Loads one language's text table from the built-in resources, or from a web address through a file cache.</summary>
public sealed class LoadableLangText : LoadableObject
{
    private const string cacheFolder = "/CachedText/";

    private readonly TextFormat format;
    private readonly Languages.Language targetLang;
    private readonly LoadResult? onDone;

    public LoadableLangText(PathInfo path, TextFormat format, LoadResult? onDone, Languages.Language targetLang)
        : base(path.PathResource(targetLang, allow_local_lang: true, force_local: false))
    {
        // With these formats the fields stay unset, onDone included, so the error shows only in
        // the log.
        if (format is TextFormat.none or TextFormat.Obsolete)
        {
            ZMRDebug.Localization.Error($"LoadableLangText are not supported text format {format}");
            return;
        }

        this.format = format;
        this.onDone = onDone;
        this.targetLang = targetLang;
    }

    /// <summary>
    /// The table is null exactly when successfully is false, since Report derives one from the
    /// other.
    /// </summary>
    public delegate void LoadResult(LocalizationText? table, bool successfully, Languages.Language lang);

    /// <summary>Unknown, so it only sweeps to show that something is happening.</summary>
    public override float progress => Clock.Time % 1;

    /// <summary>A table is downloaded once for each version of the application.</summary>
    public static string? GetCachePath(string url)
    {
        var folder = DataFolders.Temporary + cacheFolder;
        // An address ending in "/English" gives "English1.2.t" for version 1.2. Null means that
        // the folder could not be made; the load then works without a cache.
        return Utils.Guard(nameof(LoadableLangText), () => Directory.CreateDirectory(folder))
            ? $"{folder}{Path.GetFileName(url)}{DeviceInfo.AppVersion}.t"
            : null;
    }

    protected override IEnumerator GetInstruction()
    {
        if (!IsValidURL())
        {
            Report(LoadFromResources());
            yield break;
        }

        var cachedPath = GetCachePath(identifier);
        if (LoadFromCache(cachedPath) is { } cached)
        {
            Report(cached);
            yield break;
        }

        // The extension is added only for the request; the cache name is made from the bare
        // identifier.
        var request = Http.Get(identifier + LocalizationManager.FileExtension(format));
        yield return request;
        var table = request.Succeeded ? Parse($"could not read download {identifier}\n", () => request.Text) : null;
        Report(table);
        yield return null;
        // Only text that gave a table is cached, so a broken download is fetched again next time.
        // The write comes a frame after the report and does not hold it up.
        if (table is not null && cachedPath is not null)
        {
            Utils.Guard("LoadableLangText: Write cache error:", () => File.WriteAllText(cachedPath, request.Text));
        }
    }

    private void Report(LocalizationText? table) => onDone?.Invoke(table, table is not null, targetLang);

    /// <summary>The table itself, followed by the files in the folder of its name, where each feature keeps its own texts.</summary>
    private LocalizationText? LoadFromResources()
    {
        // The main table comes first and the feature files follow. Parts that cannot be read drop
        // out as null, and the load fails only if none is left.
        var parts = AssetFiles.Under(identifier).Select(file => file.Address).Prepend(identifier)
            .Select(address => Parse($"could not read resources {address}\n", () => AssetFiles.ReadText(address)))
            .OfType<LocalizationText>()
            .ToList();
        return parts.Count == 0 ? null : new LocalizationText([.. parts.SelectMany(part => part.data)]);
    }

    private LocalizationText? LoadFromCache(string? cachedPath)
    {
        // File.Exists is false for null, so a missing cache path counts as a miss.
        if (!File.Exists(cachedPath))
        {
            return null;
        }

        var table = Parse("Read cache error:", () => File.ReadAllText(cachedPath));
        if (table is null)
        {
            // Removes a file that gave no table, so that it is not tried again; the null result
            // sends GetInstruction on to the download.
            Utils.Guard("LoadableLangText: Delete cache error:", () => File.Delete(cachedPath));
        }

        return table;
    }

    /// <summary>
    /// Empty text is not parsed and gives null, just as a failed read does. The text is fetched
    /// through a delegate so that errors in reading are caught by the same guard as errors in
    /// parsing.
    /// </summary>
    private LocalizationText? Parse(string failure, Func<string?> read)
    {
        LocalizationText? table = null;
        Utils.Guard("LoadableLangText: " + failure, () =>
        {
            if (read() is { Length: > 0 } content)
            {
                LocalizationText.TryParse(content, format, out table, targetLang.ToString());
            }
        });
        return table;
    }
}

/*
 * Downloads content one key after another, asking for each key's size first and skipping those
 * with nothing to fetch. Both public methods end in DownloadEachAsync; DownloadAllAsync checks the
 * total beforehand and alone updates IsDownloaded.
 */
namespace ZideridVelora.Common.Preloading;

/// <summary>Fetches downloadable content ahead of its use.</summary>
internal sealed class AddressablesDownloader : Component
{
    public enum Result { Failed, Succeeded, NotRequireUpdating }

    public static bool IsDownloaded { get; private set; } = DevelopmentUtils.GetVarEditorOrElse(true, false);

    public async Task<Result> DownloadAllAsync()
    {
        var keys = ContentStore.Addresses.ToList();
        var size = await ContentStore.DownloadSizeAsync(keys);
        Log.Info($"Need to download: {size}");
        if (size < 1)
            return Result.NotRequireUpdating;
        var result = await DownloadEachAsync(keys, logEach: false);
        // Once true, the flag stays true, even if a later download fails.
        IsDownloaded |= result == Result.Succeeded;
        return result;
    }

    public Task<Result> DownloadAssetsWithLabelsAsync(LabelMerge mergeMode, params string[] labels) =>
        DownloadEachAsync(ContentStore.Locate(labels, mergeMode), logEach: true);

    private static async Task<Result> DownloadEachAsync(List<string> keys, bool logEach)
    {
        foreach (var key in keys)
        {
            var size = await ContentStore.DownloadSizeAsync(key);
            if (logEach)
                Log.Info($"{key}: {size}");
            // The first failure ends the run: later keys are not tried, and those already fetched
            // are kept.
            if (size >= 1 && !await ContentStore.DownloadAsync(key))
                return Result.Failed;
        }
        // An empty list, or one with nothing to fetch, also counts as succeeded.
        return Result.Succeeded;
    }
}

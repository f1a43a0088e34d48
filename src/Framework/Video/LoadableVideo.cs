using ZMR.Analytics;
using ZMR.Content;
using ZMR.Network;
using ZMR.SceneManagement;

namespace ZMR.Video;

/// <summary>Downloads a video into the cache folder, once. The file appears only when it is whole.</summary>
public sealed class LoadableVideo(string url) : LoadableObject(url)
{
    private readonly NetworkWarning network_panel = new();
    private SafeEvent<Action<string?>>? videoCached;
    private HttpRequest? load_operation;

    public override float progress => isDone ? 1 : load_operation?.Progress ?? 0;

    /// <summary>Null if the folder can't be made.</summary>
    public static string? GetCacheRootPath()
    {
        var folder = Path.Combine(DataFolders.Persistent, "VideoCache/");
        return Utils.Guard("ZMR Video", () => Directory.CreateDirectory(folder)) ? folder : null;
    }

    /// <summary>The name stays escaped as it is in the address, so it holds no separator.</summary>
    public string? GetCachePath() =>
        IsValidURL() && GetCacheRootPath() is { } root ? root + Path.GetFileName(new Uri(identifier).AbsolutePath) : null;

    public bool IsCached() => File.Exists(GetCachePath());

    /// <summary>Calls back with the file's path, or with null if there is none.</summary>
    public LoadableVideo OnVideoCached(Action<string?> callback)
    {
        videoCached += callback;
        return this;
    }

    public override void Dispose()
    {
        base.Dispose();
        load_operation?.Abort();
    }

    protected override IEnumerator GetInstruction()
    {
        if (!IsValidURL())
            Log.Error($"LoadableVideo Invalid URL: {identifier}");
        var path = GetCachePath();
        if (path is not null && !File.Exists(path))
            yield return Download(path);
        videoCached.InvokeAndClear(File.Exists(path) ? path : null);
    }

    private static void Report(string value) => AnalyticsManager.Log(AnalyticsEvents.DownloadFromServer, "video_clip", value);

    private IEnumerator Download(string path)
    {
        yield return new WaitAllowInternet(() => !isDone);
        if (isDone)
            yield break;
        Report("Started");
        var request = load_operation = new HttpRequest(identifier) { ToFile = path }.Send();
        while (!request.IsDone)
        {
            content_length = request.ExpectedBytes;
            network_panel.Refresh();
            yield return null;
        }
        network_panel.SetShown(false);

        var outcome = request.Succeeded ? "Done" : $"VideoClip {request.Error}|Code:{request.Status}";
        if (!request.Succeeded)
            Log.Error(outcome);
        Report(outcome);
    }
}

/*
 * Downloads the listed videos one at a time: LoadVideo starts the first one that is not cached yet
 * and passes itself as the callback, so each finished download starts the next until index runs
 * past the list.
 */
namespace ZMR.Video;

/// <summary>Fills the video cache in the background, one video after another, across scene changes.</summary>
public sealed class DownloadAndCacheVideos : Component
{
    [Authored] public string root = "";
    [Authored] public List<string> urlVideo = [];
    [Authored] public bool awakeCacheInEditor = true;

    private int index;

    public void PrepareAll()
    {
        index = 0;
        LoadVideo();
    }

    /// <summary>The running download still finishes.</summary>
    public void StopPrepare() => index = int.MaxValue;

    protected override void OnCreate() => Stage.MakePersistent(Node);

    protected override void OnStart()
    {
        if (awakeCacheInEditor || !DeviceInfo.IsEditor)
            PrepareAll();
    }

    private void LoadVideo(string? previous = null)
    {
        while (index < urlVideo.Count)
        {
            // The index moves on before the download starts, so a video that fails is passed over,
            // not tried again.
            var video = new LoadableVideo(root + urlVideo[index++]);
            if (video.identifier.Length > 0 && !video.IsCached())
            {
                video.OnVideoCached(LoadVideo).LoadAsync();
                return;
            }
        }
    }
}

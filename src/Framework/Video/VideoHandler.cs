using Engine.Packs;
using Engine.Video;
using ZMR.Content;
using ZMR.SceneManagement;

namespace ZMR.Video;

/// <summary>Describes a full-screen video. Playing it queues it and goes to the video scene.</summary>
public sealed class VideoHandler
{
    private const string log_prefix = "VideoHandler: ";

    static VideoHandler() => GameLoop.WasReset += videoQueue.Clear;

    public VideoMode videoMode { get; set; } = VideoMode.LocalPath;
    public VideoClip? videoClip { get; set; }

    /// <summary>The file's path, the clip's name in its pack, or the web address.</summary>
    public string videoSource { get; set; } = "";

    public int bundleIndex { get; set; }
    public VideoAspect aspectRatio { get; set; } = VideoAspect.FitHorizontally;
    public AudioMode audioMode { get; set; } = AudioMode.FromVideo;
    public AudioClip? audioClip { get; set; }
    public string audioName { get; set; } = "";
    public float volume { get; set; } = 1;
    public string nextScene { get; set; } = "";

    /// <summary>Called when the video has ended or was skipped.</summary>
    public Action? complete { get; set; }

    internal static List<VideoHandler> videoQueue { get; } = [];

    public void Play()
    {
        if (!PrepareSource())
            return;
        videoQueue.Add(this);
        var scene = ZMRSettings.settings.video_player_scene_name;
        if (SceneLoaderBase.IsLoadingLevel())
            Log.Warning($"{log_prefix}Play video delayed because Scene transition still in progress.");
        else if (SceneLoaderBase.GetCurrentSceneName() == scene)
            Log.Warning($"{log_prefix}Play video delayed because current scene already played video.");
        else
            SceneLoaderBase.SwitchToScene(scene);
    }

    /// <summary>A callback that fails must not strand the player in the video scene.</summary>
    public void CallComplete() => Utils.Guard(log_prefix, complete);

    /// <summary>Without a path the video stays a web address, and is streamed.</summary>
    public void SetLocalVideoPath(string? path)
    {
        if (!string.IsNullOrEmpty(path))
            (videoMode, videoSource) = (VideoMode.LocalPath, path);
    }

    /// <summary>Has the transition fetch what is not in the build. False if the video can't be played at all.</summary>
    private bool PrepareSource()
    {
        if (videoMode == VideoMode.URLAndCache)
            new LoadableVideo(videoSource).OnVideoCached(SetLocalVideoPath).LoadForNextScene();
        if (videoMode != VideoMode.AssetBundle)
            return true;
        if (ZMRSettings.AllowedAssetBundles())
            return Utils.Guard("Play video skipped.", () => BundlesManager.LoadForNextScene(bundleIndex, OnBundleReady));
        Log.Error($"{log_prefix}Play video skipped because Asset Bundle Storage disabled in ZMR Settings.");
        return false;
    }

    private void OnBundleReady(ContentPack? pack)
    {
        if (pack is null)
            Log.Error($"LoadAssetAsync: AssetBundle with index {bundleIndex} not found.");
        else
            pack.LoadAsync<VideoClip>(videoSource).OnComplete(OnVideoLoadedFromBundle).LoadForNextScene();
    }

    private void OnVideoLoadedFromBundle(PackRequest<VideoClip?> request)
    {
        if (request.Result is { } clip)
            videoClip = clip;
        else
            Log.Error($"{log_prefix}Video {videoSource} not found in AssetBundle.");
    }
}

/*
 * Plays the videos of the shared queue in turn, with currentVideoIndex as the position.
 * InitVideoPlayable loads the current one into the player, OnPrepared lifts the cover and starts
 * it, and OnEnded completes it and either goes on behind a fade or enlarges the buttons. Played
 * videos stay in the queue, so RestartVideo can begin again at index 0, while SkipVideo empties it
 * and leaves the scene. OnDestroy puts back the mute state and sleep timeout that OnCreate saved.
 */
using Engine.Video;
using ZMR.Audio;
using ZMR.SceneManagement;
using ZMR.Views;

namespace ZMR.Video;

/// <summary>Runs the video scene: plays the queue with the music muted, then offers to see it again or go on.</summary>
public sealed class VideoPlayback : Component, IOrderedView, IFadeCallbackReceiver
{
    public const float middleSize = 150;
    public const float normalSize = 100;

    private const int ViewOrder = -50;
    private const float FadeSeconds = 0.5f;

    /// <summary>
    /// Used as an anchored position, while SkipMiddle is used as a local position, so the two can't
    /// be swapped.
    /// </summary>
    public static readonly Vector2 SkipCorner = new(-55, -55);
    public static readonly Vector2 SkipMiddle = new(100, 0);

    [Authored] public VideoPlayer player;
    [Authored] public RectNode skipBtnRect;
    [Authored] public RectNode restartBtnRect;
    [Authored] public Image fadeImage;
    [Authored] public float fadeAplha = 0.5f;

    private AudioHandler? audioInfo;
    private int currentVideoIndex;
    private int lastSleepTimeout;

    /// <summary>Null when the scene found nothing to play, and so changed nothing.</summary>
    private bool? _musicWasMuted;

    private static List<VideoHandler> Queue => VideoHandler.videoQueue;

    private static AudioStreamContainer Music => AudioControllerBase.GetGroup(AudioGroupSettings.MUSIC);

    private VideoHandler? Current => Queue.ElementAtOrDefault(currentVideoIndex);

    /// <summary>Completes the videos that are left, and leaves for the last one's next scene.</summary>
    public void SkipVideo()
    {
        if (Queue is not [.., var last])
            return;
        player.Stop();

        // The way in may not be over yet, and would have the way out refused.
        ServiceFade.RemoveReceiver(this);
        TransitionHandler.Stop();
        // ToList is needed because Skip is lazy and would find nothing after Clear. With three
        // videos and index 1, the second and third are completed; once the last has ended, none
        // is.
        var skipped = Queue.Skip(currentVideoIndex).ToList();
        Queue.Clear();
        skipped.ForEach(video => video.CallComplete());
        SceneLoaderBase.SwitchToScene(last.nextScene);
    }

    public void RestartVideo()
    {
        if (Queue.Count == 0)
            return;
        Arrange(veil: 0, normalSize, restartSize: 0);
        // Comes after Arrange, which stops the running routines and would stop this one too.
        Smooth(skipBtnRect.AnchoredPosition, SkipCorner, position => skipBtnRect.AnchoredPosition = position);
        if (audioInfo is { IsStarted: true })
            audioInfo.Playing().Stop();
        currentVideoIndex = 0;
        PrepareBehindFade();
    }

    /// <summary>The transition has uncovered the scene too early: it stays covered until the video is ready.</summary>
    public void OnScreenBecameFullyVisible() => ServiceFade.FadeScreen(1, 0, ServiceFade.ShowLoadingUI);

    public void OnScreenBeganToGetDark()
    {
    }

    public void OnVisibilityChanged(bool visible)
    {
    }

    protected override void OnCreate()
    {
        if (Queue.Count == 0)
        {
            TransitionHandler.Stop();
            Log.Error("Info of Video are not found. This Scene must be loaded by VideoPlayback logic.");
            SceneLoaderBase.SwitchToScene(SceneLoaderBase.first_scene);
            return;
        }

        (lastSleepTimeout, _musicWasMuted) = (DeviceInfo.SleepTimeout, Music.IsMuted);
        DeviceInfo.SleepTimeout = DeviceInfo.NeverSleep;
        Music.Mute(true);
        this.AddView(ViewOrder);
        if (SceneLoaderBase.GetTransitionHandler()?.FadeOutDuration(0) is not null)
            ServiceFade.AddReceiver(this);
        else
            OnScreenBecameFullyVisible();

        // The handlers are attached before InitVideoPlayable prepares the first video, so that
        // none of its events is missed.
        player.Prepared += OnPrepared;
        player.Started += () => audioInfo?.Playing();
        player.Ended += OnEnded;
        player.Failed += OnFailed;
        InitVideoPlayable();
    }

    protected override void OnDestroy()
    {
        if (_musicWasMuted is not { } wasMuted)
            return;
        this.RemoveView();
        ServiceFade.RemoveReceiver(this);
        Music.Mute(wasMuted);
        DeviceInfo.SleepTimeout = lastSleepTimeout;
    }

    private void InitVideoPlayable()
    {
        // A fade begun before SkipVideo may still call this after the queue was emptied.
        if (Current is not { } video)
            return;
        (player.Clip, player.Aspect) = (video.videoClip, video.aspectRatio);
        player.Url = video.videoMode switch
        {
            VideoMode.LocalPath when !video.videoSource.Contains("file://") =>
                Path.Combine(DataFolders.Streaming, video.videoSource),
            VideoMode.LocalPath or VideoMode.URLAndCache => video.videoSource,
            _ => null,
        };
        audioInfo = (video.audioMode switch
        {
            AudioMode.AudioClip => AudioControllerBase.Play(video.audioClip),
            AudioMode.AudioName => AudioControllerBase.Play(video.audioName),
            _ => null,
        })?.LikeVoice().Volume(video.volume);

        var voices = AudioControllerBase.GetGroup(AudioGroupSettings.VOICE);
        // The player's own sound is heard only when there is no separate sound and voices are not
        // muted: a multiplier of 0.8 and a volume of 0.5 give 0.4.
        player.Volume = audioInfo is null && !voices.IsMuted ? voices.VolumeMultiplierForStreams * video.volume : 0;
        player.Prepare();
    }

    private void PrepareBehindFade()
    {
        player.Stop();
        ServiceFade.FadeScreen(1, FadeSeconds, InitVideoPlayable);
    }

    private void OnPrepared()
    {
        // A late call to OnScreenBecameFullyVisible would cover the video again.
        ServiceFade.RemoveReceiver(this);
        ServiceFade.HideLoadingUI();
        ServiceFade.FadeScreen(0, FadeSeconds, null);
        player.Play();
    }

    private void OnFailed(string message)
    {
        Log.Error($"Video playback skipped with error: {message}");
        SkipVideo();
    }

    private void OnEnded()
    {
        // The index advances before the callback runs and Current is read after it, so a video
        // that the callback queues is still found and played in turn.
        Queue[currentVideoIndex++].CallComplete();
        if (Current is not null)
        {
            PrepareBehindFade();
            return;
        }
        Arrange(fadeAplha, middleSize, middleSize);
        Smooth(skipBtnRect.LocalPosition2D, SkipMiddle, position => skipBtnRect.LocalPosition2D = position);
    }

    /// <summary>
    /// Old routines stop first, or two would write the same property. Each change starts from the
    /// present value, so an interrupted one continues without a jump.
    /// </summary>
    private void Arrange(float veil, float skipSize, float restartSize)
    {
        StopAllRoutines();
        StartRoutine(new DoSmoothInstruction(fadeImage.Alpha, veil, FadeSeconds, alpha => fadeImage.Alpha = alpha));
        Smooth(skipBtnRect.SizeDelta, new Vector2(skipSize), size => skipBtnRect.SizeDelta = size);
        Smooth(restartBtnRect.SizeDelta, new Vector2(restartSize), size => restartBtnRect.SizeDelta = size);
    }

    private void Smooth(Vector2 from, Vector2 to, Action<Vector2> apply) =>
        StartRoutine(new DoSmoothInstruction(new Vector3(from, 0), new Vector3(to, 0), FadeSeconds, value => apply(value.XY)));
}

namespace Engine.Video;

/// <summary>
/// Plays a video in real time across the main camera's view. It holds while the listener is paused, as its sound does.
/// </summary>
public sealed class VideoPlayer : Component
{
    private SpriteRenderer _screen;
    private AudioSource _speaker;
    private AnimatedImage? _picture;
    private Routine? _work;
    private HttpRequest? _download;
    private Task<(AnimatedImage? Picture, string? Fault)>? _opening;

    public event Action? Prepared;

    public event Action? Started;

    public event Action? Ended;

    /// <summary>Told what went wrong.</summary>
    public event Action<string>? Failed;

    /// <summary>A file's path or a web address. When it is set, <see cref="Clip"/> is not looked at.</summary>
    [Authored] public string? Url { get; set; }

    [Authored] public VideoClip? Clip { get; set; }
    [Authored] public VideoAspect Aspect { get; set; } = VideoAspect.FitHorizontally;

    /// <summary>The level of the video's own track; 0 for none.</summary>
    [Authored] public float Volume { get; set; } = 1;

    public bool IsPlaying { get; private set; }

    public float Time { get; private set; }

    /// <summary>Loads the video; <see cref="Prepared"/> or <see cref="Failed"/> follows in a later frame.</summary>
    public void Prepare()
    {
        Stop();
        _work = StartRoutine(Load());
    }

    /// <summary>Plays a prepared video from its start. The last frame stays on the screen.</summary>
    public void Play()
    {
        if (_picture is not null && !IsPlaying)
            _work = StartRoutine(Show(_picture));
    }

    public void Stop()
    {
        StopRoutine(_work);
        DropOpening();
        _download?.Abort();
        _speaker?.Stop();
        IsPlaying = false;
    }

    protected override void OnCreate()
    {
        _screen = Node.AddNode(new SpriteRenderer { Enabled = false });
        _speaker = _screen.Node.Add(new AudioSource());
    }

    protected override void OnDisable() => Stop();

    protected override void OnDestroy() => _picture?.Dispose();

    /// <summary>A file still being read when the player stops is let go of once it is read.</summary>
    private void DropOpening()
    {
        _opening?.ContinueWith(static read => read.Result.Picture?.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        _opening = null;
    }

    private IEnumerator Load()
    {
        var isAddress = Uri.TryCreate(Url, UriKind.Absolute, out var address);
        var clip = Url is null
            ? Clip : VideoClip.FromFile(isAddress && address!.IsFile && !Path.IsPathRooted(Url) ? address.LocalPath : Url);
        if (isAddress && !address!.IsFile)
        {
            yield return null;
            var download = _download = Http.Get(Url!);
            yield return download;
            clip = new VideoClip(Url!, () => download.Succeeded
                ? download.Bytes : throw new IOException(download.Error), track: null);
        }

        // Reading the file and decoding its first frame take many milliseconds, so a worker does them while a frame
        // passes. Waiting for it then, and not for as long as it takes, keeps a run without a display the same each time.
        var opening = _opening = Task.Run(() => Read(clip));
        yield return null;
        _opening = null;
        if (Open(clip, opening.GetAwaiter().GetResult()) is { } fault)
            Failed?.Invoke(fault);
        else
            Prepared?.Invoke();
    }

    /// <summary>The picture, decoded up to its first frame, or why there is none.</summary>
    private static (AnimatedImage? Picture, string? Fault) Read(VideoClip? clip)
    {
        if (clip is null)
            return (null, "There is no video to play.");
        try
        {
            var picture = AnimatedImage.Decode(clip.ReadPicture());
            // The track's length and samples are read now too, instead of when it starts; a long one streams as it plays.
            if (clip.Track is { IsStreamed: false } track)
                track.Decode();
            return (picture, null);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return (null, $"{clip.Name} can't be read: {error.Message}");
        }
    }

    /// <summary>Puts the first frame on the screen, or says why not.</summary>
    private string? Open(VideoClip? clip, (AnimatedImage? Picture, string? Fault) read)
    {
        _picture?.Dispose();
        _picture = read.Picture;
        if (read.Fault is not null || clip is null)
            return read.Fault;
        if (_picture is not { FrameCount: > 1 } || !_picture.ShowAt(0))
            return $"{clip.Name} is not a video.";

        (_screen.Sprite, _screen.Enabled, _speaker.Clip) = (Sprite.FromTexture(_picture.Texture), true, clip.Track);
        _screen.Node.LocalScale = new Vector3(ScaleFor(_screen.Sprite.Size), 1);
        return null;
    }

    private IEnumerator Show(AnimatedImage picture)
    {
        (IsPlaying, Time, _speaker.Volume) = (true, 0, Volume);
        _speaker.Play();
        Started?.Invoke();
        while (Time < picture.Seconds && picture.ShowAt(Time, waits: false))
        {
            yield return null;
            Time += AudioListener.Paused ? 0 : Clock.RealDeltaTime;
        }
        IsPlaying = false;
        if (Time < picture.Seconds)
            Failed?.Invoke($"The video is damaged at {Time:0.0} s.");
        else
            Ended?.Invoke();
    }

    private Vector2 ScaleFor(Vector2 size)
    {
        var stretch = (Camera.Main?.VisibleRect.Size ?? size) / size;
        return Aspect switch
        {
            VideoAspect.FitVertically => new(stretch.Y),
            VideoAspect.FitHorizontally => new(stretch.X),
            VideoAspect.FitInside => new(Math.Min(stretch.X, stretch.Y)),
            VideoAspect.FitOutside => new(Math.Max(stretch.X, stretch.Y)),
            VideoAspect.Stretch => stretch,
            _ => Vector2.One,
        };
    }
}

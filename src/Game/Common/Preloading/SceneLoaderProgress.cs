namespace ZideridVelora.Common.Preloading;

/// <summary>Holds the new scene back while the loading screen's bar fills.</summary>
internal sealed class SceneLoaderProgress : Component
{
    private const float FirstHoldSeconds = 3.5f;

    [Authored] internal SceneLoaderProgressBar? _progressBar;
    private TransitionHandler? _handler;
    private float _timer;

    static SceneLoaderProgress() => GameLoop.WasReset += () => Duration = FirstHoldSeconds;

    /// <summary>Real seconds. Only the first load is held: <see cref="LoadAnimationCtrl"/> then sets this to 0.</summary>
    public static float Duration { get; set; } = FirstHoldSeconds;

    protected override void OnEnable()
    {
        _handler = SceneLoaderBase.GetTransitionHandler();
        _handler?.AllowSceneActivation(false);
        _timer = 0;
        if (_handler is not null)
            LaunchRoad.Waits(Duration);
    }

    protected override void OnUpdate()
    {
        if (_handler is null)
            return;
        _timer += Clock.RealDeltaTime;
        _progressBar?.SetValue(_timer / Duration);
        if (_timer > Duration)
            _handler.AllowSceneActivation(true);
    }
}

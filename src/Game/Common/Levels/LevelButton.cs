using ZideridVelora.Common.DebugSwitches;
using ZideridVelora.Common.ScreenAnalytics;
using ZideridVelora.Common.Tutorials.Steps;

namespace ZideridVelora.Common.Levels;

/// <summary>The button on a hub that starts one mini-game, and records that in the party.</summary>
internal sealed class LevelButton : UIButtonBase
{
    private const string NudgeLine = "velora_n_113";
    private const float NudgeDelay = 0.5f;

    /// <summary>For a game that isn't ready: the button is grey, and says so.</summary>
    [Authored] internal bool _debugDisallowStart;

    [Authored] internal Scenes _scene = Scenes.BeachCoconut;

    /// <summary>The scene whose completion counts, where the button leads to a scene before the game itself.</summary>
    [Authored] internal Scenes _completeSceneOverride;

    [Authored] internal ParticleFromRect _particleFromRect;
    [Authored] internal Image _completeIcon;
    [Authored] internal Image _playIcon;
    [Authored] internal Image _adsIcon;

    /// <summary>The least time between the button's appearing and a nudge.</summary>
    [Authored] internal float _showDelay = 2.5f;

    private Routine? _nudge;
    private float _lastShowing;
    private bool _isRewarded;

    static LevelButton() => GameLoop.WasReset += () => OnClickLevelButton = null;

    public static event Action<LevelButton>? OnClickLevelButton;

    public Scenes Scene => _scene;

    public bool isCompleted => _completeIcon.IsActiveAndEnabled;

    private static bool IsLocationSplit => FBRemoteConfig.IsOn(ConfigKey.AB_Location_split);

    private static bool IsPlayForced => FBRemoteConfig.IsOn(ConfigKey.AB_Force_play);

    private bool IsReplay => IsLocationSplit && OrderController.Order.IsScenePassed(_scene);

    public override void ButtonPressed()
    {
        if (_debugDisallowStart)
            DebugSoonPanel.Instance?.Show();
        else if (!_isRewarded)
            StartGame();
        else if (!SceneLoader.IsLoadingLevel())
            AdsManager.ShowRewardedAd(StartAfterAd);
    }

    /// <summary>Asks for an ad before each start, where locations are split.</summary>
    public void SetRewarded()
    {
        if (IsLocationSplit)
            _isRewarded = _adsIcon.Node.Active = true;
    }

    /// <summary>Invites the child to play this game, by voice and hand.</summary>
    public void ShowWish()
    {
        var isBusy = _nudge is { IsDone: false } || AudioController.IsSoundPlaying(NudgeLine);
        if (IsPlayForced && !isBusy && Clock.Time - _lastShowing >= _showDelay)
            _nudge = StartRoutine(Nudge());
    }

    public void ClickAnimation() =>
        Tween.Sequence().Append(_playIcon.Node.PunchScale(new(0.2f, 0.2f, 0), 0.5f, 1, 1)).AppendInterval(1.5f).Yoyo().OwnedBy(this);

    public void PlayParticle() => _particleFromRect.Animate();

    protected override void OnCreate()
    {
        base.OnCreate();
        if (_debugDisallowStart)
            Node.Require<Image>().Color = new(0.5f, 0.5f, 0.5f, 1);
    }

    protected override void OnStart()
    {
        if (IsLocationSplit || !IsPlayForced)
        {
            (_completeIcon.Node.Active, _playIcon.Node.Active) = (IsReplay, false);
            return;
        }

        _lastShowing = Clock.Time;
        var isDone = LevelDataStore.IsCompletedScene($"{(_completeSceneOverride == Scenes.None ? _scene : _completeSceneOverride)}");
        (_completeIcon.Node.Active, _playIcon.Node.Active) = (isDone, !isDone);
    }

    private void StartAfterAd()
    {
        Buffer.DisableNextInter();
        StartGame();
    }

    private void StartGame()
    {
        // The loader would refuse a second switch, and one game would be counted as two.
        if (SceneLoader.IsLoadingLevel())
            return;

        // Asked before the event, on which the hub marks the scene as passed.
        var isReplay = IsReplay;
        OnClickLevelButton?.Invoke(this);
        (Buffer.PreviewScene, Buffer.MinigameScene) = (SceneLoader.GetCurrentScene(), _scene);
        Buffer.SmallGamesLauchCounter++;
        if (!isReplay)
            OrderController.Order.AddCompletedStep(new OrderCompletedStepParam(OrderType.PlayGame));
        Log.Info($"<color=cyan>StartLoad </color>{_scene}");
        SceneLoader.SwitchToScene(_scene);
        Stage.Find<AwakeSceneAnalytics>()?.Send($"{_scene}", "SmallGame");
    }

    private IEnumerator Nudge()
    {
        yield return Wait.Seconds(NudgeDelay);
        AudioController.PlayVoice(NudgeLine);
        Node.PunchScale(new(0.25f, 0.25f, 0), 0.6f, 2, 1).OwnedBy(this);
        new FingerTutorial(new Tap(Node.Position2D)).SetLoops(2).SetParent(Node).Play();
    }
}

using CameraFollow = ZideridVelora.Common.Cameras.Tracking.CameraFollow;

namespace ZideridVelora.Picnic.Frisbee;

/// <summary>Runs the frisbee: the choice, the hold with a hand showing where to tap, the throw, the flight, and the stars by crystals.</summary>
internal sealed class PicnicFrisbeeController : BaseGameController
{
    public const string StartVoice = "velora_n_9";
    private const float FollowSeconds = 1;
    private const float PanelDelay = 1;
    private static readonly Vector2 FingerOffset = new(4, 3);

    [Authored] internal PropsParams _propsFrisbee = new(PropsType.Frisbee);
    [Authored] internal Frisbee _frisbee;
    [Authored] internal Finger? _finger;
    [Authored] internal SelectCharacter _selectCharacter;
    [Authored] internal CountingObstaclesPassed _countingObstaclesPassed;
    [Authored] internal UIProgressbar _progressbar;
    [Authored] internal Camera? _uICamera;
    [Authored] internal CameraFollow _cameraFollow;
    [Authored] internal Node _startCamParam;
    private CharacterFrisbee? _character;
    private bool _isFirstThrow;
    private bool _pressBeganOverUi;
    private float _currentProgress;

    public bool IsHolding => _isFirstThrow;

    /// <summary>Stars by the bar's share: none and a sad caption under a tenth, then one, two from a half, three from 0.95.</summary>
    public static (int Stars, ResultTextType Caption) Result(float progress) =>
        progress < 0.1f ? (0, ResultTextType.Negative)
        : (progress >= 0.95f ? 3 : progress >= 0.5f ? 2 : 1, ResultTextType.Positive);

    public void ActivateFrisbee()
    {
        AudioController.PlayVoice(StartVoice);
        _character = _selectCharacter.GetCurrentCharacter();
        if (_character is null)
            return;
        _character.CharacterAnimations.PlayAnimation(AnimType.IdleFrisbee, loop: true);
        _character.TakeFrisbee(_frisbee, _propsFrisbee);
        _isFirstThrow = true;
        // A hand taps in the open sky beside the thrower: anywhere will do.
        _finger ??= FingerManager.GetAvaliableFinger();
        _finger.Node.Position = (_character.Node.Position2D + FingerOffset).WithZ(0);
        _finger.Show();
        _finger.SetAnimation(FingerAnimations.Tap);
        _character.OnFrisbeThrow += ActivateFolow;
    }

    public void FirstThrow()
    {
        _progressbar.Show();
        _finger?.Hide();
        _isFirstThrow = false;
        _character?.ThrowFrisbee();
    }

    public void ActivateFolow()
    {
        _character?.OnFrisbeThrow -= ActivateFolow;
        _cameraFollow.Enabled = true;
        _cameraFollow.StartFollow(_frisbee.Node, FollowSeconds, horizontal: true, vertical: false);
    }

    public void ChangeProgress(float progress)
    {
        _progressbar.SetValue(progress);
        _currentProgress = progress;
    }

    /// <summary>The score is saved before the panel reads the best, so that a new best shows as the best.</summary>
    public void GameOver()
    {
        _progressbar.Hide();
        var (stars, caption) = Result(_currentProgress);
        SmallBannerSwitcher.HideAllAndNullLast();
        var score = _countingObstaclesPassed.GetCurrentScores();
        this.DelayedCall(PanelDelay, () =>
        {
            var panel = UIPanelWin.Instance.ShowPanel(BackToMeadow);
            panel.SetRandomResultText(caption);
            panel.AddContentOnPanel<CurrentBestScore>()?.SetScores(score, _countingObstaclesPassed.GetBestScores());
            panel.SetStarsAndCoinsAuto(stars);
        });
    }

    protected override void OnEnable()
    {
        _selectCharacter.OnChoiceConfirmed += ActivateFrisbee;
        _countingObstaclesPassed.OnValueChange += ChangeProgress;
        Frisbee.OnCrashed += GameOver;
    }

    protected override void OnDisable()
    {
        _selectCharacter.OnChoiceConfirmed -= ActivateFrisbee;
        _countingObstaclesPassed.OnValueChange -= ChangeProgress;
        Frisbee.OnCrashed -= GameOver;
    }

    protected override void OnStart()
    {
        var start = _startCamParam.Position;
        _cameraFollow.Node.Position = _cameraFollow.Node.Position with { X = start.X, Y = start.Y };
        _uICamera?.Node.Position = _uICamera.Node.Position with { X = start.X, Y = start.Y };
    }

    protected override void OnUpdate()
    {
        if (Touches.Count == 0)
        {
            _pressBeganOverUi = false;
            return;
        }

        // A press that begins on a button stays the button's for as long as it is held.
        if (Touches.Get(0) is { Phase: TouchPhase.Began } touch)
            _pressBeganOverUi = Pointers.UiAt(touch.Position) is not null;
        if (_isFirstThrow && !_pressBeganOverUi)
            FirstThrow();
    }

    private static void BackToMeadow() => SceneLoader.SwitchToScene(Scenes.PicnicMainLocation);
}

/*
 * Shows the meadow close up, waits for a runner to be picked and then hands the camera over to the
 * follower. StateStartedLogic sets the camera before the screen clears, and the selection event
 * starts IEEndState, which widens the view and completes the step.
 */
using CameraFollow = ZideridVelora.Common.Cameras.Tracking.CameraFollow;

namespace ZideridVelora.Picnic.FlySnakeCreator;

/// <summary>The third step: on the meadow, the player picks who runs with the kite, and the camera goes along with them.</summary>
internal sealed class ChoseCharacterFlysnakeState : BaseCreateFlysnakeState
{
    public const string PickVoice = "velora_n_114";
    public static readonly Vector3 MeadowCamera = new(45, 0, -10);
    private const float CloseFieldOfView = 35;
    private const float WideFieldOfView = 80;
    private const float CameraSeconds = 1;
    private const float FollowAfterSeconds = 1;
    private const int ShowButtonExtension = 5;

    [Authored] internal PanelCharacterSelector _panel;
    [Authored] internal FlySnakeFade _fadeCamera;
    [Authored] internal CameraFollow _cameraFollow;
    [Authored] internal FlysnakeSpawnerCharacter _spawner;
    [Authored] internal PanelCoinsSystem _coins;
    [Authored] internal Camera _camera;
    [Authored] internal Node _target;
    [Authored] internal int _timeToShowButton = 5;
    private bool _isClickCharacterButton;
    private Routine? _endRoutine;
    private Tween? _tween;

    public override void StateStartedLogic()
    {
        _coins.Show();
        // The field of view has an effect only on a perspective camera, and both are set while the
        // screen is still covered.
        _camera.IsOrthographic = false;
        _camera.FieldOfView = CloseFieldOfView;
        _camera.Node.Position = MeadowCamera;
        _fadeCamera.UnFadeScreen(() =>
        {
            AudioController.PlaySound(PickVoice);
            _panel.Show();
        });
    }

    public override void EndState() { }

    /// <summary>
    /// Only the moment of the choice matters here; the parameters are there to fit the event, and
    /// the runner is read from the spawner.
    /// </summary>
    public void StartEndState(CharacterParamsSO profile, RandomCharParam record) => _endRoutine = StartRoutine(IEEndState());

    public void AddTimeToShowButton()
    {
        // Only the first call counts: 5 becomes 10 and stays there.
        if (_isClickCharacterButton)
            return;
        _isClickCharacterButton = true;
        _timeToShowButton += ShowButtonExtension;
    }

    protected override void OnEnable() => ButtonSelectCharacter.OnSCharSelected += StartEndState;

    protected override void OnDisable() => ButtonSelectCharacter.OnSCharSelected -= StartEndState;

    protected override void OnDestroy()
    {
        StopRoutine(_endRoutine);
        _tween?.Kill();
    }

    private IEnumerator IEEndState()
    {
        _coins.Hide();
        var start = _cameraFollow.InitStartPosition(_target);
        // Takes the follower's own starting point but keeps the depth of -10, so the view does not
        // jump when the follower takes over.
        _camera.Node.MoveTo(new Vector3(start.X, start.Y, MeadowCamera.Z), CameraSeconds).OwnedBy(this);
        // Going from 35 to 80 degrees shows about 2.7 times as much at the same distance.
        _tween = _camera.FieldOfViewTo(WideFieldOfView, CameraSeconds).OwnedBy(this);
        _panel.Hide();
        // As long as the camera's move, so the follower does not pull at the camera while the
        // tween still drives it.
        yield return Wait.Seconds(FollowAfterSeconds);
        // Without a runner the follower keeps the target it had, and the step completes all the
        // same.
        if (_spawner.Player is { } runner)
            _cameraFollow.SetTarget(runner.Node);
        _cameraFollow.Enabled = true;
        SetCompleteState();
    }
}

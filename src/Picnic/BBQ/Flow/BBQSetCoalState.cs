/*
 * Brings the camera to the spot where the chosen instrument stands, has the coal bag shown there,
 * and completes the step when the bag reports that it has been poured. OnToolSelect must come
 * before StateStartedLogic, because the camera target is worked out once, at the start. From then
 * on the bag drives the step: its start action ends the tutorial, its finish action leads to
 * Poured.
 */
using ZideridVelora.Common.Scaling;
using ZideridVelora.Picnic.BBQ.Coal;
using ZideridVelora.Picnic.BBQ.Sound;
using ZideridVelora.Picnic.BBQ.Taps;

namespace ZideridVelora.Picnic.BBQ.Flow;

/// <summary>The camera flies to the chosen instrument, the host asks for coal, and the player pours the bag into it.</summary>
internal sealed class BBQSetCoalState : BaseBBQState, IWaitToToolSelect
{
    [Authored] internal CoalsBug _coalsBug;
    [Authored] internal BBQCameraController _cameraController;
    [Authored] internal Node _instrumentPosition;
    [Authored] internal Node _instrumentPositionGrill;
    [Authored] internal CameraAutoScaler _cameraMoviePoint;
    [Authored] internal CameraAutoScaler _cameraMoviePointGrill;
    [Authored] internal BBQTutirialPointsLoader? _tutirialPointsLoader;
    private bool _running;

    public void OnToolSelect(BBQType type) => SetSelectedTool(type);

    public void SetSelectedTool(BBQType type)
    {
        // The authored fields already hold the other instrument's points, so just the grill swaps
        // them.
        if (type != BBQType.Grill)
            return;
        _instrumentPosition = _instrumentPositionGrill;
        _cameraMoviePoint = _cameraMoviePointGrill;
    }

    public override void StateStartedLogic()
    {
        _running = true;
        _cameraController.Node.Active = true;
        _cameraController.HideFade();
        // GetMoviePoint is added as an offset: the view is framed relative to the instrument.
        var target = _instrumentPosition.Position + _cameraMoviePoint.GetMoviePoint();
        _cameraController.MoveTo(target, _cameraMoviePoint.GetMovieSize(), () =>
        {
            SFXPlayer.Play(SFXVoice.LetsStartAFire, () => SFXPlayer.Play(SFXVoice.ThrowInCoal));
            _coalsBug.ShowBug(() => _tutirialPointsLoader?.InitTutorialPoints());
        });
    }

    public override void EndState()
    {
        _running = false;
        Detach();
    }

    public void StartCoalsAddAnimation() => _tutirialPointsLoader?.Tutorial.TutorialIsEnd();

    protected override void OnEnable()
    {
        _coalsBug.OnFinishAction += Poured;
        _coalsBug.OnStartAction += StartCoalsAddAnimation;
    }

    protected override void OnDisable() => Detach();

    private void Poured()
    {
        // The handlers are attached on enable, before the step starts, so a finish outside the
        // running step must not complete it.
        if (_running)
            SetCompleteState();
    }

    private void Detach()
    {
        _coalsBug.OnFinishAction -= Poured;
        _coalsBug.OnStartAction -= StartCoalsAddAnimation;
    }
}

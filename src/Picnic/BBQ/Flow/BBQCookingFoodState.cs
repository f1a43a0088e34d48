/*
 * Runs the cooking step: shows the skewers, reacts to requests for a turn, and finishes when the
 * tools controller reports the instrument done. Turn requests come from static events,
 * TimerBrizzer's for the brazier and GrillFood's for the grill, and both handlers share one flag
 * so the host speaks once. FinishLogic sends the camera back, and only its arrival completes the
 * state.
 */
using ZideridVelora.Picnic.BBQ.Brazier;
using ZideridVelora.Picnic.BBQ.Grill;
using ZideridVelora.Picnic.BBQ.Instruments;
using ZideridVelora.Picnic.BBQ.Sound;

namespace ZideridVelora.Picnic.BBQ.Flow;

/// <summary>
/// The food goes on the chosen instrument and cooks; the host asks once for it to be turned. The state ends when the
/// instrument reports the cooking done and the camera is back.
/// </summary>
internal sealed class BBQCookingFoodState : BaseBBQState, IWaitToToolSelect
{
    [Authored] internal BBQToolsController _toolsController;
    [Authored] internal BBQCameraController _cameraController;
    [Authored] internal BBQSkewerButton[] _bBQSkewerButtons = [];
    [Authored] internal BaseBBQInstrumet _grilInstrumet;
    [Authored] internal Node? _grillTutotial;
    /// <summary>
    /// Set by whichever instrument first asks for a turn and never cleared, so later pieces or
    /// requests stay silent.
    /// </summary>
    private bool _rotareSoundPlay;
    private BBQType _selectedTool;
    private bool _running;
    private bool _finished;

    public void OnToolSelect(BBQType type) => _selectedTool = type;

    public override void StateStartedLogic()
    {
        _running = true;
        _toolsController.CurrentInstrument?.ShowSkewers();
        SFXPlayer.Play(SFXVoice.DragAndDropTheFoodYouWantToFry);
        SmallBannerSwitcher.HideAllAndNullLast();
    }

    public override void EndState()
    {
        _running = false;
        SFXPlayer.Play(SFXVoice.FoodIsReady);
    }

    public void FinishLogic()
    {
        // The subscription lasts as long as the component is enabled, so a report outside the
        // running state is ignored, and a repeated one can't start a second camera move.
        if (!_running || _finished)
            return;
        _finished = true;
        // Switched off before the camera leaves, so the skewer buttons can't be used during the
        // flight.
        foreach (var button in _bBQSkewerButtons)
            button.SetOff();
        _cameraController.MoveBack(SetCompleteState);
        _grilInstrumet.HideTweezers();
    }

    public void OnNeedRotareButton()
    {
        if (_rotareSoundPlay)
            return;
        _rotareSoundPlay = true;
        SFXPlayer.Play(SFXVoice.WeNeedToTurnTheFoodPressTheButton);
    }

    public void OnNeedRotareGrill()
    {
        if (_rotareSoundPlay)
            return;
        _rotareSoundPlay = true;
        // The tutorial is handed over as the voice line's callback, so it is not switched on
        // directly here.
        SFXPlayer.Play(SFXVoice.UseTongsToFlipFood, () => _grillTutotial?.Active = true);
    }

    public void OnRotatedGrillFoodHideTutorial()
    {
        // Runs for every turned piece, but changes something only while the tutorial is showing.
        if (_grillTutotial is { Active: true })
            _grillTutotial.Active = false;
    }

    protected override void OnEnable()
    {
        _toolsController.OnToolFinished += FinishLogic;
        // These events are static, so the matching removal in OnDisable matters: without it they
        // would keep this object alive and go on calling it.
        GrillFood.OnRotated += OnRotatedGrillFoodHideTutorial;
        GrillFood.OnNeedRotate += OnNeedRotareGrill;
        TimerBrizzer.OnNeedRotare += OnNeedRotareButton;
    }

    protected override void OnDisable()
    {
        _toolsController.OnToolFinished -= FinishLogic;
        GrillFood.OnRotated -= OnRotatedGrillFoodHideTutorial;
        GrillFood.OnNeedRotate -= OnNeedRotareGrill;
        TimerBrizzer.OnNeedRotare -= OnNeedRotareButton;
    }
}

/*
 * Runs the sauce step, from moving the plates to fading towards the next phase. Opening brings in
 * the panel and then subscribes to the two sauce events: LineDraw reports the length of a line,
 * which fills the bar, and BBQSousSpawnerButton reports added sauce, which shows the next button
 * and checks the total. Enough sauce or SkipState leads to Fade, which raises OnSouseStateEnd and
 * completes the state after the camera has moved back. _running and _ending together decide
 * whether input still counts.
 */
using ZideridVelora.Common.Sauce;
using ZideridVelora.Picnic.BBQ.Grill;
using ZideridVelora.Picnic.BBQ.Sauce;
using ZideridVelora.Picnic.BBQ.Sound;

namespace ZideridVelora.Picnic.BBQ.Flow;

/// <summary>
/// The plates move to the sauce place and the bottles come in on their shelf. The player pours sauce over the food; when
/// enough is poured, or the player presses on, the bottles go back and the view fades to the table.
/// </summary>
internal sealed class BBQSouseState : BaseBBQState, IWaitToToolSelect
{
    [Authored] internal Node _sausePanelPoint;
    [Authored] internal Node _sausePanelShowPosition;
    [Authored] internal Node _sausePanelHidePosition;
    /// <summary>
    /// Total line length that fills the bar and lets the step end; it is a divisor, so it must be
    /// above zero.
    /// </summary>
    [Authored] internal float _sauseLeghtToNext = 1000;
    [Authored] internal Node _sausePivot;
    [Authored] internal Node _sauseGrillPivot;
    [Authored] internal Node _plateNewPosition;
    [Authored] internal float _plateMoveTime = 1;
    [Authored] internal Plate[] _plates = [];
    [Authored] internal Node[] _skipStateButtons = [];
    [Authored] internal MoveButtonOnRope _buttonTonextState;
    [Authored] internal Node? _tutorialToOn;
    [Authored] internal UIProgressbar _progressbar;
    [Authored] internal BBQCameraController _cameraController;
    [Authored] internal Node? _phasesOne;
    [Authored] internal Node? _phasesTwo;
    [Authored] internal Node? _tweezers;
    private Tween? _tween;
    private float _currentsauseLeght;
    private bool _sauseStartPointSaved;
    private BBQType _toolType;
    private bool _running;
    /// <summary>
    /// Set when Fade begins, while _running stays true until EndState; in between, strokes and
    /// skips are ignored.
    /// </summary>
    private bool _ending;
    private bool _barShown;

    /// <summary>
    /// Static events outlive the component, so a game loop reset drops their subscribers; otherwise
    /// handlers from an earlier run would still be called.
    /// </summary>
    static BBQSouseState() => GameLoop.WasReset += () => (OnSouseStateStart, OnSouseStateEnd) = (null, null);

    /// <summary>The sauce step begins: the bottles note where they stand.</summary>
    public static event Action? OnSouseStateStart;

    /// <summary>The sauce step is over: the bottles go back.</summary>
    public static event Action? OnSouseStateEnd;

    public float Threshold => _sauseLeghtToNext;

    /// <summary>Enough sauce, or the player pressed on: the bottles are going back.</summary>
    public bool IsEnding => _ending;

    public void OnToolSelect(BBQType type) => _toolType = type;

    public void OnToolSelected(BBQType type) => _toolType = type;

    public override void StateStartedLogic()
    {
        _running = true;
        _tweezers?.Active = false;
        StartRoutine(Opening());
    }

    public override void EndState()
    {
        _running = false;
        Detach();
        SFXPlayer.StopSFX_Sause();
    }

    /// <summary>
    /// Replaces the immediate completion of the base class: a skip takes the same fade as a
    /// finished pour, so the bottles are still told to go back.
    /// </summary>
    public override void SkipState()
    {
        if (!_running || _ending)
            return;
        foreach (var button in _skipStateButtons)
            button.Active = false;
        Fade();
    }

    public void OnSauseLineAdded(float length)
    {
        if (!_running || _ending)
            return;
        if (!_barShown)
        {
            _barShown = true;
            _progressbar.ShowProgressbar();
        }

        // With a threshold of 1000, lines of 600 and 500 set the bar to 0.6 and then to 1, capped
        // from 1.1. The total itself is not capped, and reaching the threshold here does not end
        // the step; OnSauseAdded checks that.
        _currentsauseLeght += length;
        _progressbar.SetValue(Math.Min(1, _currentsauseLeght / _sauseLeghtToNext));
    }

    public void OnSauseAdded()
    {
        // A stroke or a tap on a bottle while the step is already ending changes nothing.
        if (!_running || _ending)
            return;
        _buttonTonextState.Node.Active = true;
        _buttonTonextState.ShowButton();
        if (_currentsauseLeght < _sauseLeghtToNext)
            return;
        SFXPlayer.StopSFX_Sause();
        Fade();
    }

    public void OnSauseReadyToDraw()
    {
        // Unsubscribing first makes this a one-time reaction: the panel slides away on the first
        // report.
        BBQSousSpawnerButton.OnSauseReadyToDraw -= OnSauseReadyToDraw;
        _tutorialToOn?.Active = false;
        _tween = _sausePanelPoint.MoveTo(_sausePanelHidePosition.Position, 1);
    }

    protected override void OnDisable() => Detach();

    protected override void OnDestroy() => _tween?.Kill();

    private IEnumerator Opening()
    {
        foreach (var plate in _plates)
            plate.MovePlateToPoint(_plateNewPosition.Position, _plateMoveTime);
        OnSouseStateStart?.Invoke();
        BBQSousSpawnerButton.OnSauseReadyToDraw += OnSauseReadyToDraw;
        yield return Wait.Seconds(_plateMoveTime);
        // The shelf waits until the plates have had _plateMoveTime to arrive.
        _sausePanelPoint.MoveTo(_sausePanelShowPosition.Position, 1).OwnedBy(this).OnComplete(OnSouseInPlace);
        SFXPlayer.Play(SFXVoice.LetsAddSauce);
        LineDraw.OnAddedSouse += OnSauseLineAdded;
        BBQSousSpawnerButton.OnAddedSouse += OnSauseAdded;
        // keepWorldPose leaves the pivot where it stands while it changes parent.
        if (_toolType == BBQType.Grill)
            _sausePivot.SetParent(_sauseGrillPivot, keepWorldPose: true);
        _progressbar.SetValue(0);
    }

    private void OnSouseInPlace()
    {
        if (_sauseStartPointSaved)
            return;
        _sauseStartPointSaved = true;
        _tutorialToOn?.Active = true;
    }

    private void Fade()
    {
        // Set before the events below go out, so a handler that reports sauce or skips again
        // cannot start a second fade.
        _ending = true;
        _progressbar.Hide();
        _buttonTonextState.HideButton();
        OnSouseStateEnd?.Invoke();
        SmallBannerSwitcher.SmallBannerShow();
        _buttonTonextState.Node.Get<DefaultMovePanel>()?.Hide();
        _cameraController.MoveBack(() => _cameraController.ShowAndHideFade(() =>
        {
            // The controller ends this state and starts the next one inside this call, so both
            // happen before the phase nodes are swapped.
            SetCompleteState();
            _phasesOne?.Active = false;
            _phasesTwo?.Active = true;
        }, null));
    }

    /// <summary>
    /// Called from both EndState and OnDisable; removing a handler that is no longer attached does
    /// nothing, so the order of the two does not matter.
    /// </summary>
    private void Detach()
    {
        LineDraw.OnAddedSouse -= OnSauseLineAdded;
        BBQSousSpawnerButton.OnAddedSouse -= OnSauseAdded;
        BBQSousSpawnerButton.OnSauseReadyToDraw -= OnSauseReadyToDraw;
    }
}

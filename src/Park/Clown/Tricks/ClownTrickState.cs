/*
 * Counts finished tricks until the finish button is due, while ProgressBar listens to the same
 * event and fills the bar on its own. The opening voice line comes first, and the trick buttons
 * and the bar appear when it is over. Pressing the rope button runs FinishState, which clears the
 * screen and reports the act finished half a second later.
 */
using ZideridVelora.Park.Clown.Audience;

namespace ZideridVelora.Park.Clown.Tricks;

/// <summary>The trick act: each trick fills the bar a little, and a full bar brings the finish button.</summary>
internal sealed class ClownTrickState : ClownBaseState
{
    private const float VoiceVolume = 0.9f;
    private const float FullBarSeconds = 0.2f;
    private const float FinishSeconds = 0.5f;

    [Authored] internal ClownsButtonController _buttons;
    [Authored] internal ParkClownUI _parkUI;
    [Authored] internal ClownClientController _clientController;
    [Authored] internal ProgressBar _progress;
    [Authored] internal int _countFinishedTrickForGameOver;

    public int CurrentTrickFinished { get; private set; }

    public override void EndState()
    {
        _parkUI.ShowCoinsPanel();
        _parkUI.HideFinishButton();
    }

    protected override void StateStartingLogic()
    {
        // Sets the bar's step before any trick can be asked for, as the buttons appear only after
        // the voice line.
        _progress.InitProgressFilling(_countFinishedTrickForGameOver);
        AudioController.PlayVoice("velora_n_91", VoiceVolume).OnComplete(() =>
        {
            _buttons.ShowButtons();
            _parkUI.ShowProgressBar();
        });
    }

    protected override void OnEnable()
    {
        Clown.OnFinishTrickAnimation += CheckCountTrickFinished;
        ButtonClown.OnClick += _clientController.AllClientsDanceDesync;
        MoveButtonOnRope.OnClick += FinishState;
    }

    protected override void OnDisable()
    {
        Clown.OnFinishTrickAnimation -= CheckCountTrickFinished;
        ButtonClown.OnClick -= _clientController.AllClientsDanceDesync;
        MoveButtonOnRope.OnClick -= FinishState;
    }

    private void CheckCountTrickFinished()
    {
        // Equality makes the offer once, even if more tricks follow. The wait is as long as the
        // bar's last step of 0.2 seconds, so the bar is seen full before it leaves.
        if (++CurrentTrickFinished == _countFinishedTrickForGameOver)
            CallLater(OfferFinish, FullBarSeconds, realTime: true);
    }

    private void OfferFinish()
    {
        _parkUI.HideProgressBar();
        _parkUI.ShowFinishButton();
    }

    private void FinishState()
    {
        // Unsubscribes at once, so a second press during the half second of waiting can't report
        // the act twice.
        MoveButtonOnRope.OnClick -= FinishState;
        _buttons.DisableButton();
        EndState();
        CallLater(SetFinalState, FinishSeconds, realTime: true);
    }
}

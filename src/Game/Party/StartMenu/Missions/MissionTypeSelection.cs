/*
 * Runs the party type step, from its start to the start of _nextState. If the arcade is offered,
 * two buttons pop up and the step waits for the next-step press; otherwise it asks at once. IeAsk
 * shows the panel while Orvina speaks, and both a card press and the end of her line lead to
 * Choose, which praises, completes the step and goes on.
 */
using ZideridVelora.Characters.Creator;

namespace ZideridVelora.Party.StartMenu.Missions;

/// <summary>Orvina asks what kind of party it is to be. The answer isn't kept, and the end of her line stands in for one.</summary>
internal sealed class MissionTypeSelection : LevelStateBase
{
    private const float PopSeconds = 0.25f;
    private const float PopGap = 0.1f;
    private const float ScrollHoldSeconds = 2;

    private static readonly string[] Praise = ["velora_7", "velora_25"];

    [Authored] internal UIPanelBase _panelMission;
    [Authored] internal List<UIButtonBase> _confirmButtons = [];
    [Authored] internal LevelStateBase _nextState;
    [Authored] internal Character _orvina;
    [Authored] internal TutorialService _tutorialService;
    [Authored] internal ScrollView _scrollRectPanel;
    [Authored] internal Button _vendingButton;
    [Authored] internal Button _nextStepButton;

    public override void EndStateLogic() => _panelMission.Hide();

    protected override void OnEnable()
    {
        _confirmButtons.ForEach(button => button.OnButtonPressed += Choose);
        _nextStepButton.Clicked += StartNextStep;
    }

    protected override void OnDisable()
    {
        _confirmButtons.ForEach(button => button.OnButtonPressed -= Choose);
        _nextStepButton.Clicked -= StartNextStep;
    }

    protected override void StateStartedLogic()
    {
        // Until the tutorial is completed the shelf can't be scrolled at first; IeAsk frees it two
        // seconds after the panel is shown.
        _scrollRectPanel.Enabled = _tutorialService.IsTutorialCompleted();
        if (VendingMinigamePanel.IsOffered)
            StartRoutine(IePopArcadeButtons(scale: 1));
        else
            StartNextStep();
    }

    private void StartNextStep()
    {
        // The button takes a moment to shrink, and a second press would ask the question twice.
        _nextStepButton.Interactable = false;
        StartRoutine(IeAsk());
    }

    /// <summary>
    /// Scale 1 brings the buttons in and 0 takes them away. The routine ends as the second tween
    /// starts, so a caller that waits for it goes on after 0.1 seconds, with both buttons still
    /// moving.
    /// </summary>
    private IEnumerator IePopArcadeButtons(float scale)
    {
        _vendingButton.Node.ScaleTo(scale, PopSeconds).OwnedBy(this);
        yield return Wait.Seconds(PopGap);
        _nextStepButton.Node.ScaleTo(scale, PopSeconds).OwnedBy(this);
    }

    private IEnumerator IeAsk()
    {
        if (VendingMinigamePanel.IsOffered)
            yield return IePopArcadeButtons(scale: 0);
        // With this switch on, the question is left out: no panel, no line, and Choose follows
        // directly.
        if (!FBRemoteConfig.IsOn(ConfigKey.AB_Remove_type))
        {
            _panelMission.Show();
            CallLater(() => _scrollRectPanel.Enabled = true, ScrollHoldSeconds);
            yield return _orvina.Voice.Talk("velora_24").Wait();
            // Her line is over and the step is about to move on, so the cards stop taking presses
            // first.
            _confirmButtons.ForEach(button => button.Button.Interactable = false);
        }
        Choose(null);
    }

    /// <summary>
    /// The button is null when the line ran out or the question was skipped. Nothing here reads it,
    /// so each card has the same effect.
    /// </summary>
    private void Choose(UIButtonBase? button)
    {
        // A card press and the end of the line can both arrive; a call that finds the step no
        // longer active must not start _nextState again.
        if (!IsActiveNow)
            return;
        _orvina.Voice.Talk(Dice.Pick(Praise));
        SetCompleteState();
        _panelMission.Hide();
        _nextState.StartState();
    }
}

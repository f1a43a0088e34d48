/*
 * Brings the client to the bar, lets them talk and covers the screen, on a timed routine.
 * CompleteState, called from the cover, hides the bar and reports the step done; the skip hides
 * the bar without reporting.
 */
using ZideridVelora.Beach.Cafe.Client;

namespace ZideridVelora.Beach.Cafe.States;

/// <summary>The client walks up to the bar and talks, and the screen covers over.</summary>
internal sealed class MovePersonState : BaseCafeState
{
    [Authored] internal BeachCafeCharactersController _characterController;
    [Authored] internal Node _personPoint;
    [Authored] internal CameraFadeController _fadeScreen;
    [Authored] internal Node _phaseOne;
    private Routine? _routine;

    public override void StateStartedLogic() => _routine = StartRoutine(Arrive());

    public override void SkipStateLogic()
    {
        _fadeScreen.CancelAction();
        HideTheBar();
        // Without this the routine would go on to show the cover after the skip.
        StopRoutine(_routine);
    }

    public override void EndState() { }

    private IEnumerator Arrive()
    {
        AudioController.PlayVoice("velora_n_16");
        PanelCoinsSystem.Instance?.Show();
        _characterController.InitCharacter();
        // InitCharacter has to run first, since the current character is taken as present here.
        var client = _characterController.CurrentCharacter!;
        client.CharacterMovement.MoveToBySpeed(_personPoint);
        // A fixed wait, not tied to the client's arrival: a longer path or a slower walk needs a
        // longer time. The cover starts 4.5 seconds after the step does.
        yield return Wait.Seconds(3.5f);
        client.CharacterAnimations.Talking(true);
        yield return Wait.Seconds(1);
        _fadeScreen.ShowFade(CompleteState);
    }

    private void CompleteState()
    {
        HideTheBar();
        SetCompleteState();
    }

    private void HideTheBar()
    {
        _phaseOne.Active = false;
        _fadeScreen.Node.Position = new(0, 0, -10);
    }
}

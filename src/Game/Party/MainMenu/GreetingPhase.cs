/*
 * Prepares the menu for a greeting and leaves its course to the derived phase. StateStartedLogic
 * hides the play button, sets papa dancing and jumps the camera to its start; FirstPhase then
 * calls DrawBack and Greet from its IeProcess, and a press on the button leads to GoOn.
 */
namespace ZideridVelora.Party.MainMenu;

/// <summary>The camera draws back, Orvina says hello and the play button springs up.</summary>
internal abstract class GreetingPhase : MenuPhase
{
    protected const float GrowSeconds = 1;

    [Authored] internal CamParam _endCamParam;
    [Authored] internal UIButtonBase _buttonPlay;

    protected abstract void GoOn();

    protected override void StateStartedLogic()
    {
        _buttonPlay.OnButtonPressed += OnPlayPressed;
        _buttonPlay.AnimateHide(immediate: true);
        _papa.CharacterAnimations.Play(new AnimRandomDanceLoop());
        CameraController.Instance.JumpTo(_startCamParam);
        base.StateStartedLogic();
    }

    protected void DrawBack() => CameraController.Instance.GlideTo(_endCamParam, CameraSeconds);

    protected void Greet()
    {
        _orvina.Voice.Talk("velora_1");
        _orvina.CharacterAnimations.Play(new AnimRandomIdleLoop());
        _buttonPlay.Node.ScaleTo(1, GrowSeconds).Eased(Ease.OutElastic).OwnedBy(this);
    }

    private void OnPlayPressed(UIButtonBase button)
    {
        // Dropped on the first press, so GoOn runs once for each start of the phase.
        button.OnButtonPressed -= OnPlayPressed;
        button.AnimateHide();
        GoOn();
    }
}

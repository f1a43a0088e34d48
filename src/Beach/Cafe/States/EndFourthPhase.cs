/*
 * Swaps the decorating table for the bar behind the cover, all in the callback of ShowFade so that
 * none of the change is seen.
 */
using ZideridVelora.Beach.Cafe.Client;
using ZideridVelora.Beach.Cafe.Glasses;

namespace ZideridVelora.Beach.Cafe.States;

/// <summary>Under the cover the decorating table goes and the bar with the client comes back.</summary>
internal sealed class EndFourthPhase : BaseCafeState
{
    [Authored] internal Node _fourthPhase;
    [Authored] internal BeachCafeCameraController _cameraController;
    [Authored] internal CameraFadeController _fadeScreen;
    [Authored] internal MainGlass _glass;
    [Authored] internal Node _phaseOne;

    public override void StateStartedLogic() => _fadeScreen.ShowFade(() =>
    {
        // The glass is put in order while its node is still active; the node is switched off
        // further down, and FinishState switches it on again at the bar.
        _glass.DisablePhysicsIngredients();
        _glass.FlipCurrentGlass();
        _phaseOne.Active = true;
        _cameraController.SetStartPosition();
        _fourthPhase.Active = false;
        _glass.Node.Active = false;
        // Comes last because the next step starts inside this call and must find the bar and the
        // camera already in place.
        SetCompleteState();
    });

    public override void SkipStateLogic() { }

    public override void EndState() { }
}

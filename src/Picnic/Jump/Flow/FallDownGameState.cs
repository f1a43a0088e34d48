/*
 * Takes the controls away during a fall and lets the cameras follow once the climb up the vertical
 * stairs begins. It never asks for the next state itself; the controller moves the run on when the
 * character is back in the tree.
 */
using ZideridVelora.Picnic.Jump.Player;
using ZideridVelora.Picnic.Jump.Spawning;

namespace ZideridVelora.Picnic.Jump.Flow;

/// <summary>A fall: the controls go, and the cameras rise with the character once it reaches a ladder.</summary>
internal sealed class FallDownGameState : BaseGameState
{
    [Authored] internal PicnicJumpUIController _uiController;
    [Authored] internal PicnicJumpCameraController _cameraController;

    public override void StartState()
    {
        MoveToVerticalState.OnStartGetUpVerticalStairs += MoveToVerticalState_OnStartGetUpVerticalStairs;
        _uiController.HideButtons();
        _cameraController.StopVerticalFollower();
    }

    public override void EndState() => MoveToVerticalState.OnStartGetUpVerticalStairs -= MoveToVerticalState_OnStartGetUpVerticalStairs;

    /// <summary>
    /// Covers a scene left in mid-fall, as the event is static and would keep this state. Removing
    /// a handler that is already gone does nothing.
    /// </summary>
    protected override void OnDestroy() => EndState();

    private void MoveToVerticalState_OnStartGetUpVerticalStairs() => _cameraController.MoveToVerticalStairs();
}

/*
 * Lets the player steer: StartState frees the character and brings out the joystick, the tutorial
 * finger and the vertical camera, and EndState takes back movement and buttons. The run returns
 * here after the intro, a built bridge, a climb back or an added life, so StartState has to bear
 * being run many times.
 */
using ZideridVelora.Picnic.Jump.Tutorial;
using ZideridVelora.Picnic.Jump.Player;
using ZideridVelora.Picnic.Jump.Spawning;

namespace ZideridVelora.Picnic.Jump.Flow;

/// <summary>The player runs and jumps; the controls are out.</summary>
internal sealed class MoveGameState : BaseGameState
{
    [Authored] internal PicnicJumpUIController _uiController;
    [Authored] internal PicnicJumpCameraController _cameraController;
    [Authored] internal JumpTutorial _tutorial;

    public override void StartState()
    {
        Player.IsMove(true);
        _cameraController.StartVerticalFollower();
        _tutorial.StartShowFinger();
        _uiController.ShowJoystick();
        Player.ChangeState(PicnicJumpStateType.Move);
    }

    public override void EndState()
    {
        Player.IsMove(false);
        _uiController.HideButtons();
    }
}

/*
 * Checks that the diver's stick follows the game's pause state, and that hiding its image and
 * disabling it are separate things.
 */
using ZideridVelora.Beach.Diver.Diver;
using ZMR.Core;

namespace ZideridVelora.Beach.Tests.Diver.Diver;

public sealed class DiverJoystickTests : EngineTest
{
    [Fact]
    public void The_stick_takes_no_touches_while_the_game_is_paused_and_is_gone_once_disabled()
    {
        DiverJoystick joystick = null!;
        Compose(scene =>
        {
            scene.AddCamera();
            joystick = scene.AddCanvas().RectNode.AddDiverJoystick();
        });
        var stick = joystick._joystick;

        PauseManager.SetPause(true);
        Assert.False(stick.Interactable);
        PauseManager.SetPause(false);
        Assert.True(stick.Interactable);

        // Hides only the stick's base; Disable below switches off the whole node and ends
        // interaction although the game is not paused.
        joystick.EnableJoystickImage(false);
        Assert.False(stick.Base.Active);
        joystick.Disable();
        Assert.False(stick.Node.Active);
        Assert.False(stick.Interactable);
    }
}

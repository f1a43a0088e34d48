/*
 * Passes button presses on to PlayerController and brings the buttons onto the screen. A direction
 * takes effect only after a delay: MovePlayer starts a routine, and DontMovePlayer stops that
 * routine and halts the player. _moveValue stays 0 until the delay is over. Show slides the panel
 * in, then pops up one by one the buttons that OnStart shrank to nothing.
 */
using ZideridVelora.Park.Football.Players;

namespace ZideridVelora.Park.Football.Hud;

/// <summary>The buttons that steer the player's footballer.</summary>
internal sealed class ControlPlayerPanel : Component
{
    [Authored] internal PlayerController player;
    [Authored] internal List<Button> controlButtons = [];
    [Authored] internal List<RetractableUiElement> retractableButtons = [];

    /// <summary>A shorter press of a direction moves nobody.</summary>
    [Authored] internal float movingDelayPerformance = 0.091f;
    [Authored] internal float showDuration = 0.75f;
    [Authored] internal RetractableUiElement retractableUiElement;
    private int _moveValue;
    private Routine? _delayMoving;

    /// <summary>
    /// Three buttons and the default 0.75 give a slide of 0.75 / 3 + 1 = 1.25 seconds.
    /// </summary>
    public void Show() =>
        retractableUiElement.Show(showDuration / retractableButtons.Count + 1).OnComplete(() => StartRoutine(PopIn()));

    public void AllowInteractiveButtons() => controlButtons.ForEach(button => button.Interactable = true);

    public void DisallowInteractiveButtons() => controlButtons.ForEach(button => button.Interactable = false);

    public void MovePlayer(int value)
    {
        // Once a move has begun, another direction is ignored until DontMovePlayer; during the
        // delay, a new press replaces the pending one.
        if (_moveValue != 0)
            return;
        StopRoutine(_delayMoving);
        _delayMoving = StartRoutine(MoveAfterDelay(value));
    }

    public void DontMovePlayer()
    {
        StopRoutine(_delayMoving);
        player.Move(_moveValue = 0);
    }

    public void JumpPlayer() => player.Jump();

    public void KickBallUpPlayer() => player.KickBallUp();

    public void KickBallForwardPlayer() => player.KickBallForward();

    protected override void OnStart() => retractableButtons.ForEach(button => button.AnimateScaleHideImmediate());

    private IEnumerator PopIn()
    {
        var count = retractableButtons.Count;
        foreach (var button in retractableButtons)
        {
            // With three buttons and 0.75, each wait is (0.75 - 0.25 + 1) / 6 = 0.25 seconds.
            yield return Wait.Seconds((showDuration - showDuration / count + 1) / (2 * count));
            button.AnimateScaleAppear();
        }
    }

    private IEnumerator MoveAfterDelay(int value)
    {
        yield return Wait.Seconds(movingDelayPerformance);
        player.Move(_moveValue = value);
    }
}

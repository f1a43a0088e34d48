/*
 * Shows a looping hand hint after a five second wait, with one routine for the tap and one for the
 * drag. Starting either hint first clears whatever is waiting or playing. Dragging the first piece
 * or a counted press on the runner hides both, as does destruction.
 */
using ZideridVelora.Common.Tutorials.Steps;

namespace ZideridVelora.Picnic.FlySnakeCreator;

/// <summary>The hands that show what to do: drag the first piece onto the kite, and later press to run.</summary>
internal sealed class FlysnakeCratorTutorial : Component
{
    private const float DelaySeconds = 5;
    private const float DragSeconds = 1;

    [Authored] internal Node _tapPosition;
    [Authored] internal Node _startDragPos;
    [Authored] internal MainFlysnakePanel _flysnake;
    [Authored] internal MoveUIItem _firstUIItem;
    private FingerTutorial? _dragFinger;
    private FingerTutorial? _finger;
    private Routine? _tapRoutine;
    private Routine? _dragRoutine;

    public void StartShowTapFinger()
    {
        var routine = StartRoutine(IEStartShowTapFinger());
        // Only a routine still running is kept, as HideFinger stops whatever handle is stored
        // here.
        _tapRoutine = routine.IsDone ? null : routine;
    }

    public void StartDragFinger()
    {
        var routine = StartRoutine(IEStartDragFinger());
        _dragRoutine = routine.IsDone ? null : routine;
    }

    public IEnumerator IEStartShowTapFinger()
    {
        HideFinger();
        yield return Wait.Seconds(DelaySeconds);
        _finger = new FingerTutorial(new Tap(_tapPosition)).SetLoops(-1).Play();
    }

    public IEnumerator IEStartDragFinger()
    {
        HideFinger();
        yield return Wait.Seconds(DelaySeconds);
        // The board is read after the wait, so a kite chosen meanwhile is the one pointed at; with
        // none chosen no hand appears.
        if (_flysnake.Flysnake is { } board)
            _dragFinger = new FingerTutorial(new Drag(_startDragPos.Position, board.TransformFirstItem.Position, DragSeconds, PathType.CatmullRom))
                .SetLoops(-1).Play();
    }

    public void HideFinger()
    {
        // Stopping the routines covers a hint still in its wait; stopping the fingers covers one
        // already on screen.
        StopRoutine(_tapRoutine);
        StopRoutine(_dragRoutine);
        _dragFinger?.Stop();
        _finger?.Stop();
    }

    protected override void OnEnable()
    {
        _firstUIItem.OnStartDrag += HideFinger;
        FlySnakePlayer.OnClickPlayer += HideFinger;
    }

    protected override void OnDisable()
    {
        _firstUIItem.OnStartDrag -= HideFinger;
        FlySnakePlayer.OnClickPlayer -= HideFinger;
    }

    protected override void OnDestroy() => HideFinger();
}

/*
 * Shows two delayed finger hints, each from a routine that waits IdleSeconds before its finger
 * appears. The player's OnStartMove cancels the tap hint, and the start of a drag on any listed
 * board cancels the drag hint. Either cancellation also hides both fingers through HideFinger. The
 * player arrives through PicnicJumpGameController.OnInitPlayer, which is heard only while this
 * component is enabled.
 */
using ZideridVelora.Common.Tutorials.Steps;

using ZideridVelora.Picnic.Jump.Flow;
using ZideridVelora.Picnic.Jump.Player;

namespace ZideridVelora.Picnic.Jump.Tutorial;

/// <summary>
/// The run's two hints: a hand tapping the stick when the player has stood still for a while, and a hand dragging a board
/// to the bridge until a board is taken.
/// </summary>
internal sealed class JumpTutorial : Component
{
    public const float IdleSeconds = 5;

    [Authored] internal Node _startDragPos;
    [Authored] internal MoveUIItem[] _broadUI = [];

    /// <summary>Where the tap hint points: the stick.</summary>
    [Authored] internal Node _finger;
    private Routine? _dragFingerRoutine;
    private Routine? _tapFingerCorutine;
    private FingerTutorial? _dragFinger;
    private FingerTutorial? _tapFinger;
    private Node? _endDragPos;
    private PlayerJump? _player;

    public void StartShowFinger()
    {
        // Starting again restarts the wait: a second call after 3 seconds brings the hint 8
        // seconds after the first call, not 5.
        StopRoutine(_tapFingerCorutine);
        _tapFingerCorutine = StartRoutine(IeTapHint());
    }

    public void StartShowBridgeFinger(Node end)
    {
        // The end point is stored before the routine starts, because the routine reads it only
        // after its wait.
        _endDragPos = end;
        StopRoutine(_dragFingerRoutine);
        _dragFingerRoutine = StartRoutine(IeDragHint());
    }

    public void StopFingerRoutine()
    {
        StopRoutine(_tapFingerCorutine);
        _tapFingerCorutine = null;
        HideFinger();
    }

    public void StopDragRoutine()
    {
        StopRoutine(_dragFingerRoutine);
        _dragFingerRoutine = null;
        // This also removes a visible tap finger, but a tap routine that is still waiting keeps
        // counting.
        HideFinger();
    }

    public void ShowFinger()
    {
        // The previous finger is stopped before its reference is replaced; otherwise it could no
        // longer be stopped from here.
        _tapFinger?.Stop();
        _tapFinger = Hints.Tap(_finger);
    }

    public void HideFinger()
    {
        _tapFinger?.Stop();
        _tapFinger = null;
        _dragFinger?.Stop();
        _dragFinger = null;
    }

    public void InitPlayer(PlayerJump player)
    {
        _player = player;
        player.OnStartMove += StopFingerRoutine;
    }

    protected override void OnEnable()
    {
        PicnicJumpGameController.OnInitPlayer += InitPlayer;
        foreach (var board in _broadUI)
            board.OnStartDrag += StopDragRoutine;
    }

    protected override void OnDisable()
    {
        PicnicJumpGameController.OnInitPlayer -= InitPlayer;
        foreach (var board in _broadUI)
            board.OnStartDrag -= StopDragRoutine;
        // If no player was ever announced, there is nothing to unsubscribe from and the line is
        // skipped.
        _player?.OnStartMove -= StopFingerRoutine;
    }

    protected override void OnDestroy()
    {
        StopRoutine(_tapFingerCorutine);
        StopRoutine(_dragFingerRoutine);
        HideFinger();
    }

    private IEnumerator IeTapHint()
    {
        yield return Wait.Seconds(IdleSeconds);
        ShowFinger();
    }

    private IEnumerator IeDragHint()
    {
        yield return Wait.Seconds(IdleSeconds);
        _dragFinger?.Stop();
        _dragFinger = new FingerTutorial(new DragNDrop(_startDragPos, _endDragPos!, 1, PathType.CatmullRom).SetLoops(-1))
            .ChangeScale(1).ChangeFingerSortingGroup("UI", 250).Play();
    }
}

/*
 * Waits out an idle spell in a routine and then shows a tap or a drag finger. A touch on a listed
 * item calls HideFinger, which cancels a wait still running and stops a finger already shown. It
 * doesn't begin a new wait, so a caller has to ask for the next hint.
 */
namespace ZideridVelora.Party.Candles.Eating;

/// <summary>Shows how to serve, if the player doesn't touch the buffet for a while.</summary>
internal sealed class CandlesTutorial : Component
{
    private const float IdleSeconds = 5;
    private const float ChestHeight = 2.5f;
    private const float DragFingerScale = 0.8f;
    private const float TapFingerScale = 0.5f;
    private const int TapFingerOrder = 999;

    [Authored] internal Node? _tapPosition;
    [Authored] internal List<MoveSprite> _moveSprite = [];
    private FingerTutorial? _tapFinger;
    private FingerTutorial? _dragFinger;

    public void StartTapFinger() => StartRoutine(IEStartTapFinger());

    public void StartDragFinger(Node start, Node end) => StartRoutine(IEStartDragFinger(start, end));

    public void HideFinger()
    {
        StopAllRoutines();
        _tapFinger?.Stop();
        _dragFinger?.Stop();
    }

    protected override void OnEnable() => _moveSprite.ForEach(item => item.OnTouchDown += HideFinger);

    protected override void OnDisable() => _moveSprite.ForEach(item => item.OnTouchDown -= HideFinger);

    protected override void OnDestroy() => HideFinger();

    private IEnumerator IEStartDragFinger(Node start, Node end)
    {
        yield return Wait.Seconds(IdleSeconds);
        // Both positions are read after the wait, so nodes that moved meanwhile are still met. An
        // end at height 1 gives a finger target at 3.5.
        _dragFinger = Hints.Drag(start.Position2D, end.Position2D + Vector2.UnitY * ChestHeight).ChangeScale(DragFingerScale);
    }

    private IEnumerator IEStartTapFinger()
    {
        yield return Wait.Seconds(IdleSeconds);
        _tapFinger = Hints.Tap((_tapPosition ?? Node).Position2D)
            .ChangeFingerSortingGroup(SortingLayers.UI, TapFingerOrder).ChangeScale(TapFingerScale);
    }
}

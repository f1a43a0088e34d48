/*
 * Brings the board and the shelf into view, waits until a board has all its pieces and clears both
 * away behind a fade. FinishState is reached through OnAllItemsSet and not from the controller.
 * The step counts as complete when the fade calls back, so the next one can set up its camera on a
 * covered screen.
 */
namespace ZideridVelora.Picnic.FlySnakeCreator;

/// <summary>The second step: the board comes down into view, the pieces' shelf slides in, and the kite is put together.</summary>
internal sealed class CreateFlysnakeState : BaseCreateFlysnakeState
{
    public const string DecorateVoice = "velora_n_6";
    public const float BoardAwayY = 25.2f;
    private const float MoveSeconds = 1;
    private const float EndAfterSeconds = 1;

    [Authored] internal Node _flySnakePanel;
    [Authored] internal DefaultMovePanel _moveItemFlysnakePanel;
    [Authored] internal FlySnakeCreator[] _flysnakeCreators = [];
    [Authored] internal MainFlysnakePanel _flysnakePanel;
    [Authored] internal FlySnakeFade _cameraFade;
    [Authored] internal FlysnakeCratorTutorial _tutorial;
    [Authored] internal PanelCoinsSystem _panel;
    private Tween? _tween;
    private Tween? _moveTween;

    public override void StateStartedLogic()
    {
        _panel.Hide();
        AudioControllerBase.Play(DecorateVoice).Group(StreamGroup.VOICE).Start();
        // The helper waits for the board to arrive, and the tutorial finger for the shelf, so
        // neither points at something still moving.
        _moveTween = _flySnakePanel.MoveYTo(0, MoveSeconds).Eased(Ease.Linear).OwnedBy(this).OnComplete(_flysnakePanel.ShowDetalHelper);
        _moveItemFlysnakePanel.Show(onCompleteMove: _tutorial.StartDragFinger);
    }

    public override void EndState() { }

    /// <summary>
    /// The finished kite stays in view for one more second before anything moves.
    /// </summary>
    public void FinishState() => _tween = Tween.Delay(EndAfterSeconds, () =>
    {
        // The fade, the board's way up and the shelf's hiding start together; completion hangs on
        // the fade alone.
        _cameraFade.FadeScreen(SetCompleteState);
        _flySnakePanel.MoveYTo(BoardAwayY, MoveSeconds).Eased(Ease.Linear).OwnedBy(this);
        _moveItemFlysnakePanel.Hide();
    }).OwnedBy(this);

    /// <summary>
    /// Every board is heard, so whichever kite was chosen, filling its board ends the step.
    /// </summary>
    protected override void OnEnable() => _flysnakeCreators.ForEach(board => board.OnAllItemsSet += FinishState);

    protected override void OnDisable() => _flysnakeCreators.ForEach(board => board.OnAllItemsSet -= FinishState);

    protected override void OnDestroy()
    {
        // Stops a pending finish, which would otherwise start the fade and complete a step that is
        // already gone.
        _tween?.Kill();
        _moveTween?.Kill();
    }
}

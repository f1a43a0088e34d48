using ZideridVelora.Common.Drawing;

namespace ZideridVelora.Party.Invitation.Steps;

/// <summary>A picture is chosen, and rubbed free in close-up.</summary>
internal sealed class InvitationDecorStateErase : InvitationItemStep
{
    public const float TableSize = 6;

    // Sized for our pictures: near enough to rub the picture, far enough to keep the card's heading in sight below the meter.
    private const float CloseUpSize = 2.9f;
    private const float ZoomSeconds = 1.5f;

    [Authored] internal Node _effect;
    [Authored] internal Node _camPos;

    private EraserAction? _eraserAction;

    protected override bool HasItem => _eraserAction is not null;

    public override void EndState()
    {
        CameraController.Instance.MoveTo(Vector2.Zero, ZoomSeconds).Size(TableSize, ZoomSeconds);
        CurrentInvitation.DisallowEditAllItems();
        _eraserAction = null;
        UIProgressbar.Instance.Hide();
    }

    protected override void StateStartedLogic() => ShowOnlyOwnPanel();

    protected override void E_OnItemCreated(SelectionType type, DecorItemGameObject item)
    {
        Log.Info("<color=black>E_OnItemCreated</color>");
        SpinOntoCard(item, _effect);
        Panels.HideAllPanels();
        _eraserAction = item.Node.Require<EraserAction>();
        _eraserAction.OnEraseCompleted += SetCompleteState;
        CameraController.Instance.MoveTo(_camPos, ZoomSeconds).Size(CloseUpSize, ZoomSeconds);
        ShowEmptyProgress();
    }

    protected override void OnUpdate()
    {
        if (_eraserAction is not null)
            UIProgressbar.Instance.SetValue(_eraserAction.Drawable.GetPercentage() / Drawable.CriticalPercentage);
    }
}

/*
 * Starting the step copies the glue patch onto the card, opens it for editing and shows a wiping
 * finger. While the step is active, each update turns the rubbed share into progress. When the
 * eraser reports completion, Finish locks the card's items, dissolves the patch and completes the
 * step.
 */
using ZideridVelora.Common.Drawing;
using ZideridVelora.Common.Tutorials.Steps;

namespace ZideridVelora.Party.Invitation.Glue;

/// <summary>A patch on the paper is rubbed with the glue pen, and turns into a picture.</summary>
internal sealed class InvitationDecorStateGlue : InvitationDecorState
{
    private const int HintLoops = 4;

    [Authored] internal InvitationGlue _srcInvitationGlue;

    private InvitationGlue _glue;
    private FingerTutorial? finger;

    public override void EndState()
    {
        finger?.Stop();
        ShowBannerAndCoins();
        UIProgressbar.Instance.Hide();
    }

    protected override void StateStartedLogic()
    {
        PanelCoinsSystem.Instance.Hide();
        // The patch lands on the first place for this decor type, so the paper needs at least one.
        _glue = _srcInvitationGlue.Copy(Paper.GetParentPlaces(InvitationDecorType)[0].Node.Position, CurrentInvitation.Node);
        CurrentInvitation.TakeSpawnedItem(_glue.InvitationDecorItem);
        _glue.EraserAction.OnEraseCompleted += Finish;
        _glue.AnimateAppear();
        _glue.InvitationDecorItem.StartEdit();
        finger = new FingerTutorial(new Wipe(_glue.Node).SetLoops(HintLoops)).OnUpdate(Check).Play();
        ShowEmptyProgress();
    }

    protected override void OnUpdate()
    {
        // Before the step has started there is no patch to read. The bar is full at
        // CriticalPercentage, and half of that gives 0.5.
        if (IsActiveNow)
            UIProgressbar.Instance.SetValue(_glue.EraserAction.Drawable.GetPercentage() / Drawable.CriticalPercentage);
    }

    private void Check()
    {
        if (Hints.HasPlayerActed && finger is { IsPlaying: true })
            finger.Hide();
    }

    private void Finish()
    {
        _glue.EraserAction.OnEraseCompleted -= Finish;
        CurrentInvitation.DisallowEditAllItems();
        _glue.AnimateDisappear();
        SetCompleteState();
    }
}

/*
 * Joins the patch's picture, its border, the eraser and the pen. The step fades the patch in, and
 * editing then brings up the pen and ties the eraser to its tip. Disappearing ends the editing and
 * hides the patch.
 */
using ZideridVelora.Party.Invitation.Items;

namespace ZideridVelora.Party.Invitation.Glue;

/// <summary>A patch that is covered with glue at the tip of its pen.</summary>
internal sealed class InvitationGlue : DecorItemActionBase
{
    private const float FadeSeconds = 1;
    private const float CrumbleSeconds = 8;

    [Authored] internal EraserAction _eraserAction;
    [Authored] internal SpriteRenderer _spriteToPaint;
    [Authored] internal DesignationAnimation _designationAnimation;
    [Authored] internal InvitationGluePen _invitationGluePen;
    [Authored] internal SpriteRenderer _border;

    public EraserAction EraserAction => _eraserAction;

    public void AnimateAppear()
    {
        // Both start out invisible, so that the fades to 1 have something to show.
        _spriteToPaint.Alpha = _border.Alpha = 0;
        _spriteToPaint.FadeTo(1, FadeSeconds).OwnedBy(this);
        _border.FadeTo(1, FadeSeconds).OwnedBy(this);
    }

    public void AnimateDisappear()
    {
        // The painted sprite goes at once, while the designation animation takes eight seconds and
        // the border fades in one.
        _spriteToPaint.Enabled = false;
        _designationAnimation.AnimateHide(CrumbleSeconds);
        InvitationDecorItem.StopEdit();
        _border.FadeTo(0, FadeSeconds).OwnedBy(this);
    }

    protected override void StartEdit()
    {
        _invitationGluePen.Appear();
        _eraserAction.Drawable.SetTargetPosition(_invitationGluePen.DrawPoint);
    }

    protected override void StopEdit()
    {
        _invitationGluePen.RemoveFromScreen();
        // The loop is started by InvitationGlueEffect, and is silenced here even if the pen is
        // still being dragged.
        AudioController.StopSound(InvitationGlueEffect.Sound);
    }

    protected override void AllowEditChanged(bool allowed) => _invitationGluePen._mouseDrag.SetPause(!allowed);
}

/*
 * Copies a glue area onto the card, glides its bottle into place and polls how long the player has
 * drawn. Once that exceeds DrawingSeconds, the step completes itself. The controller then calls
 * EndState, which stops the bottle, sends it away and hides the bar.
 */
namespace ZideridVelora.Party.Invitation.GlueLines;

/// <summary>Lines of glue are drawn over the card for some seconds.</summary>
internal sealed class InvitationDecorStateGlueLine : InvitationDecorState
{
    private const float DrawingSeconds = 5;
    private const float CheckSeconds = 0.1f;

    [Authored] internal InvitationGlueArea _srcGlueArea;
    [Authored] internal Node _sprayPos;
    [Authored] internal Node _sprayPosAway;

    private InvitationGlueArea? _glueArea;

    public override void EndState()
    {
        _glueArea?.Glue.Disable();
        _glueArea?.Glue.MoveTo(_sprayPosAway.Position2D);
        UIProgressbar.Instance.Hide();
    }

    protected override void StateStartedLogic()
    {
        _glueArea = _srcGlueArea.Copy(CurrentInvitation.Node);
        _glueArea.Glue.MoveTo(_sprayPos.Position2D);
        CurrentInvitation.TakeSpawnedItem(_glueArea.Item);
        ShowEmptyProgress();
        StartRoutine(IeCompleteChecker(_glueArea.Glue));
    }

    private IEnumerator IeCompleteChecker(InvitationGlueLine glue)
    {
        // Only time drawn inside the area counts, so this can wait indefinitely; 2.5 drawn seconds
        // set the bar to 0.5.
        while (glue.GetDrawingTime() <= DrawingSeconds)
        {
            yield return Wait.Seconds(CheckSeconds);
            UIProgressbar.Instance.SetValue(glue.GetDrawingTime() / DrawingSeconds);
        }
        SetCompleteState();
    }
}

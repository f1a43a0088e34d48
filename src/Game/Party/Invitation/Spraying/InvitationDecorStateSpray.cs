/*
 * Runs the spraying step. The start puts a copy of the area, can included, on the current card;
 * the can then reports its seconds over the area, which fill the progress bar until they exceed
 * MaxProgress. The end sends the can away.
 */
namespace ZideridVelora.Party.Invitation.Spraying;

/// <summary>Glitter is sprayed over the card for a moment.</summary>
internal sealed class InvitationDecorStateSpray : InvitationDecorState
{
    public const float MaxProgress = 1.5f;

    [Authored] internal InvitationSprayArea _srcInvitationSprayArea;
    [Authored] internal Node _sprayPos;
    [Authored] internal Node _sprayPosAway;

    private InvitationSpray? _can;

    public override void EndState()
    {
        _can?.Disable();
        _can?.SetStay(true);
        _can?.MoveTo(_sprayPosAway.Position2D);
        ShowBannerAndCoins();
        UIProgressbar.Instance.Hide();
    }

    protected override void StateStartedLogic()
    {
        var area = _srcInvitationSprayArea.Copy(CurrentInvitation.Node);
        var can = _can = area.Spray;
        // Enabling waits for the glide to finish, and the return position is read then, so a
        // dropped can goes back to its resting place and not to its entrance.
        can.MoveTo(_sprayPos.Position2D, () =>
        {
            can.Enable();
            can.SetForceReturnDragPosition(can.Node.Position);
        });
        can.OnDragAndSpawn += Spray_OnDragAndSpawn;
        CurrentInvitation.TakeSpawnedItem(area.Item);
        PanelCoinsSystem.Instance.Hide();
        ShowEmptyProgress();
    }

    private void Spray_OnDragAndSpawn(float seconds)
    {
        UIProgressbar.Instance.SetValue(seconds / MaxProgress);
        if (seconds > MaxProgress)
            SetCompleteState();
    }
}

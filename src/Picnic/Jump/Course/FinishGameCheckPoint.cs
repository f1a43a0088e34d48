using ZideridVelora.Picnic.Jump.Player;

namespace ZideridVelora.Picnic.Jump.Course;

/// <summary>The end of the course. It tells of the finish once, so the win is paid once.</summary>
internal sealed class FinishGameCheckPoint : CheckPointBase
{
    [Authored] internal Node _finishPoint;
    [Authored] internal Node _pointSprite;
    private bool _isFinished;

    public override void OnCollisionCharacter(PlayerJump player)
    {
        _pointSprite.Active = false;
        player.JumpPoints.UpdateFinishPoint(_finishPoint);
        if (_isFinished)
            return;
        _isFinished = true;
        OnPlayerInFinishAction();
    }
}

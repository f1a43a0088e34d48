/*
 * Starts the rope crossing when the character arrives: it gives the character its rope start point
 * and passes the holder on through the base class's event. Switching off _collider, rather than a
 * flag, is what keeps this to one time.
 */
using ZideridVelora.Picnic.Jump.Player;

namespace ZideridVelora.Picnic.Jump.Course;

/// <summary>Before the rope's gap: the character waits here for the holder, once.</summary>
internal sealed class RopeHolderCheckPoint : CheckPointBase
{
    [Authored] internal Node _ropeHolderMovePoint;
    [Authored] internal Collider _collider;
    [Authored] internal PicnicJumpRopeHolder _holder;
    [Authored] internal Node _pointSprite;

    public override void OnCollisionCharacter(PlayerJump player)
    {
        _pointSprite.Active = false;
        _collider.Enabled = false;
        // Set before the event, since its listeners change the run's state at once.
        player.JumpPoints.UpdateRopeStartPoint(_ropeHolderMovePoint);
        OnNeedUsedRopeHolderAction(_holder);
    }
}

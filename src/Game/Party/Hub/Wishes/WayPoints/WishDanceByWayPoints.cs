using ZideridVelora.Common.Routes;

namespace ZideridVelora.Party.Hub.Wishes.WayPoints;

/// <summary>Follows the scene's waypoints to a place, and dances there for a while.</summary>
internal sealed class WishDanceByWayPoints : SoloWish
{
    [Authored] internal WayPoint _wayPoint;

    protected override IEnumerator IeLogic()
    {
        yield return Movement.FollowWayPointsTo(_wayPoint);
        Animations.PlayAnimation(AnimType.dance_activity_2);
        yield return Linger(10, 15);
        Animations.StopLoopAction();
    }

    protected override void Interrupt(LocationPerson? aborter)
    {
        Animations.StopLoopAction();
        Movement.StopMovement();
    }
}

/*
 * Runs as one routine: the person walks the waypoints, lies down only when the walk has ended, and
 * then dozes.
 */
using ZideridVelora.Common.Routes;
using ZideridVelora.Party.Hub.Wishes.Seats;

namespace ZideridVelora.Party.Hub.Wishes.WayPoints;

/// <summary>Follows the scene's waypoints onto a sunbed, and dozes on it.</summary>
internal sealed class WishSunbedByWayPoint : SunbedWish
{
    [Authored] internal WayPoint _wayPoint;

    protected override IEnumerator IeLogic()
    {
        yield return Movement.FollowWayPointsTo(_wayPoint);
        LieDown();
        yield return DozeAndGetUp(risingSeconds: 0.2f);
    }

    protected override void RestoreScene() => Log.Info("<color=black>AbortWish </color>");

    protected override void Interrupt(LocationPerson? aborter)
    {
        // An interruption may come during the walk too, so the same clean-up has to serve before
        // and after LieDown.
        Animations.PlayAnimation(AnimType.sunbed_stop);
        Clothes.RemoveAllProps();
        LeaveSunbed();
    }
}

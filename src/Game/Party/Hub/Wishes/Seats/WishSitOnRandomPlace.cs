/*
 * Has the person sit for one to three seconds on a seat drawn from the holder; an abort plays the
 * getting-up clip.
 */
namespace ZideridVelora.Party.Hub.Wishes.Seats;

/// <summary>Sits down for a moment on one of several seats.</summary>
internal sealed class WishSitOnRandomPlace : SoloWish
{
    [Authored] internal RandomWayPointsHolder _randomWayPointsHolder;

    protected override IEnumerator IeLogic()
    {
        // Not WalkTo, so the person isn't made to step aside afterwards.
        yield return Movement.MoveToBySpeed(_randomWayPointsHolder.GetPoint());
        yield return Wait.Seconds(1);
        Animations.PlayAnimation(AnimType.sitOnChair_start);
        yield return Linger(1, 3);
        yield return Perform(AnimType.sitOnChair_end);
    }

    protected override void Interrupt(LocationPerson? aborter)
    {
        Movement.StopMovement();
        Animations.PlayAnimation(AnimType.sitOnChair_end);
    }
}

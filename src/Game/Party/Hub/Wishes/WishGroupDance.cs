namespace ZideridVelora.Party.Hub.Wishes;

/// <summary>Joins the dancers at the wish's node for one dance, and then walks off to some other place.</summary>
internal sealed class WishGroupDance : SoloWish
{
    private static readonly AnimType[] Dances = [AnimType.dance_activity_2, AnimType.dance_activity_3, AnimType.dance_activity_4];

    [Authored] internal RandomWayPointsHolder _randomWayPointsHolder;

    protected override IEnumerator IeLogic()
    {
        yield return Movement.MoveToBySpeed(Node);
        yield return Perform(Dice.Pick(Dances));
        Animations.StopLoopAction();
        yield return Movement.MoveToBySpeed(_randomWayPointsHolder.GetPoint());
    }

    protected override void Interrupt(LocationPerson? aborter)
    {
        Animations.StopLoopAction();
        Movement.StopMovement();
    }
}

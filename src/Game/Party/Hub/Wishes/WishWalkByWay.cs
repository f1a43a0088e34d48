namespace ZideridVelora.Party.Hub.Wishes;

/// <summary>Strolls along a path.</summary>
internal sealed class WishWalkByWay : WishBase
{
    [Authored] internal WayPath _wayPath;
    /// <summary>Puts the person on the path's first point instead of walking there.</summary>
    [Authored] internal bool _immediateMoveOnStart;

    public override void AbortWish(LocationPerson? aborter) => LocationPerson?.Character.CharacterMovement.StopMovement();

    protected override void StartWishLogic()
    {
        var walker = LocationPersons[0].Character;
        if (_immediateMoveOnStart)
            walker.Node.Position = _wayPath.GetFirstPos();
        walker.CharacterMovement.MoveByPathBySpeed(_wayPath.GetPositions(), onComplete: SetCompleteWish);
    }
}

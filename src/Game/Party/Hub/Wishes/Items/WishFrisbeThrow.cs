/*
 * Walks to the frisbee on the ground, swaps it for a prop in the hand, and after _animationTime
 * swaps that for a node that flies along _pathPoints. So one frisbee has three guises, and only
 * one should show at a time. EndThrow brings back the one on the ground, both when the flight time
 * is over and on an abort.
 */
namespace ZideridVelora.Party.Hub.Wishes.Items;

/// <summary>Picks a frisbee up and sends it on a round flight.</summary>
internal sealed class WishFrisbeThrow : SoloWish
{
    /// <summary>The frisbee as it lies on the ground.</summary>
    [Authored] internal Node _frisbeeActionSprite;
    /// <summary>The frisbee in flight.</summary>
    [Authored] internal Node _frisbee;
    [Authored] internal PropsParams _propFrisbee = new(PropsType.Frisbee);
    [Authored] internal AnimType _FriabeeAnimation = AnimType.ThrowFrisbee;
    /// <summary>True to throw to the right.</summary>
    [Authored] internal bool _rotationLookAt;
    [Authored] internal Node[] _pathPoints = [];
    [Authored] internal float _flyingTime = 5;
    /// <summary>When the frisbee leaves the hand.</summary>
    [Authored] internal float _animationTime = 1.468f;
    [Authored] internal Ease _curveFly = Ease.OutSine;
    private Node? _boneFollowerGo;
    private Tween? _currenTween;

    protected override IEnumerator IeLogic()
    {
        yield return WalkTo(_frisbeeActionSprite);
        Movement.RefreshRotationLookAt(_rotationLookAt);
        Clothes.EquipProps(_propFrisbee);
        Animations.PlayAnimation(_FriabeeAnimation);
        _frisbeeActionSprite.Active = false;
        // Kept in a field too, so that EndThrow can destroy the node when an abort cuts the
        // routine short.
        var hand = _boneFollowerGo = FollowBone(CastBones.Frisbee);
        yield return Wait.Seconds(_animationTime);
        Throw(hand.Position);
        // The tween gets the same _flyingTime, so the routine goes on as the flight ends.
        yield return Wait.Seconds(_flyingTime);
        EndThrow();
        yield return Rejoice();
    }

    protected override void Interrupt(LocationPerson? aborter)
    {
        Halt();
        EndThrow();
    }

    private Vector3[] GetPoints() => [.. _pathPoints.Select(point => point.Position)];

    private void Throw(Vector3 from)
    {
        // The prop goes in the same step as the flying frisbee appears, at the hand's position.
        Clothes.RemoveAllProps();
        (_frisbee.Active, _frisbee.Position) = (true, from);
        _currenTween = _frisbee.MoveAlong(GetPoints(), _flyingTime, PathType.CatmullRom).Eased(_curveFly).OwnedBy(this);
    }

    private void EndThrow()
    {
        // Has to work at any stage: an abort during the first walk finds neither a tween nor a
        // bone follower yet.
        _currenTween?.Kill();
        (_frisbee.Active, _frisbeeActionSprite.Active) = (false, true);
        _boneFollowerGo?.Destroy();
        // Forgotten once destroyed, so that a later abort doesn't destroy the same node again.
        _boneFollowerGo = null;
    }
}

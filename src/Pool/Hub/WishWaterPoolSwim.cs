/*
 * Takes one person through a swim: to the edge, into the water, five legs between points of the
 * pool, and out again. IeLogic paces the steps, and SwimInPoolToRandomPoint starts a tween and
 * returns its length for IeLogic to wait on. The points holder reserves a point for the swimmer,
 * and the way out gives it back. The mask doubles as the sign that the swimmer is in the water.
 */
using ZideridVelora.Party.Hub.Wishes;

namespace ZideridVelora.Pool.Hub;

/// <summary>Paddles about the pool in a swim ring.</summary>
internal sealed class WishWaterPoolSwim : SoloWish
{
    private const int Swims = 5;
    private const float StepSeconds = 0.2f;
    private const float RingScale = 1.8f;

    private static readonly Vector3 Waist = new(0, 1.35f, 0);

    [Authored] internal WishWaterPoolSwimPointsHolder _pointsHolder;
    /// <summary>On the pool's edge.</summary>
    [Authored] internal Node _pointInOut;
    /// <summary>Where the swimmer comes into the water.</summary>
    [Authored] internal Node _pointToGoOut;
    [Authored] internal Sprite _maskSprite;
    [Authored] internal Node _swimmingCircle;
    [Authored] internal float _swimSpeed = 2;
    [Authored] internal Ease _moveType = Ease.Linear;
    /// <summary>
    /// Non-null only from CharerterInPool until CharerterGoOutFromPool; Interrupt reads it to
    /// decide whether the way out must run.
    /// </summary>
    private SpriteMask? _currentMask;
    private Node? _currentSwimPoint;
    private Tween? _currentTween;

    protected override IEnumerator IeLogic()
    {
        yield return WalkTo(_pointInOut);
        yield return Wait.Seconds(StepSeconds);
        CharerterGoInPool();
        yield return Wait.Seconds(StepSeconds);
        CharerterInPool();
        yield return Wait.Seconds(StepSeconds);
        for (var i = 0; i < Swims; i++)
            yield return Wait.Seconds(SwimInPoolToRandomPoint() + 0.1f);
        CharerterGoOutFromPool();
        yield return Rejoice();
    }

    protected override void Interrupt(LocationPerson? aborter)
    {
        if (_currentMask is not null)
            CharerterGoOutFromPool();
    }

    // At the edge: from now on a mask on the person hides what is under water.
    private void CharerterGoInPool()
    {
        Movement.StopMovement();
        Character.SetSubmerged(true);
    }

    private void CharerterInPool()
    {
        Movement.StopMovement();
        // From here the position is set and tweened directly, so navigation stays off until the
        // swimmer is back on the edge.
        Person.SetNavigating(false);
        Person.Node.Position = _pointToGoOut.Position;
        _currentMask = Person.Node.Add(new SpriteMask { Sprite = _maskSprite });
        Character.SetSubmerged(true);
        // The ring is lent to the swimmer and goes back under this wish on the way out.
        _swimmingCircle.SetParent(Person.Node, keepWorldPose: false);
        (_swimmingCircle.LocalPosition, _swimmingCircle.LocalScale, _swimmingCircle.Active) = (Waist, new(RingScale), true);
        _currentSwimPoint = _pointsHolder.GetStartSwimPoint();
    }

    /// <summary>Returns how long it takes.</summary>
    private float SwimInPoolToRandomPoint()
    {
        Animations.PlayAnimation(AnimType.Pool_SwimIdle);
        _currentSwimPoint = _pointsHolder.GetPointToSwim(_currentSwimPoint!);
        var target = _currentSwimPoint.Position;
        Movement.RefreshRotation(target);
        // At the default speed of 2, a leg of 3 units takes 1.5 seconds and IeLogic waits 1.6.
        // With no other point free the target can be the present one, which gives a leg of about
        // zero.
        var seconds = Vector3.Distance(Person.Node.Position, target) / _swimSpeed;
        _currentTween = Person.Node.MoveTo(target, seconds).Eased(_moveType).OwnedBy(this);
        return seconds;
    }

    private void CharerterGoOutFromPool()
    {
        // Killed first, since a running tween would go on moving the person after they are put on
        // the edge.
        _currentTween?.Kill();
        Animations.StopLoopAction();
        _pointsHolder.GoOutFromPool(_currentSwimPoint!);
        _swimmingCircle.Active = false;
        _swimmingCircle.SetParent(Node, keepWorldPose: false);
        _currentMask?.Destroy();
        _currentMask = null;
        Character.SetSubmerged(false);
        // While the mouse holds the person, the drag decides where they are, so they are not moved
        // to the edge.
        if (Person.MouseDrag is { IsDraggingNow: true })
            return;
        Person.Node.Position = _pointInOut.Position;
        Person.SetNavigating(true);
    }
}

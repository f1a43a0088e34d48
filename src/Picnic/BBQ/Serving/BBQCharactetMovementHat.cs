/*
 * Takes one guest from the start of a BBQWayPoints to its end and then keeps the chosen animation
 * going. Init stores the way, places the guest and starts DelayedStart, which either walks the
 * path or just waits, and both lead to Arrival. OnStart switches off components that the guest may
 * carry for other scenes.
 */
using ZideridVelora.Party.Hub.Wishes;

namespace ZideridVelora.Picnic.BBQ.Serving;

/// <summary>Walks a guest along its way to the table and sets it doing what the way says there.</summary>
internal sealed class BBQCharactetMovementHat : Component
{
    [Authored] internal AnimType _startPlayedAnimation;
    private CharacterAnimations? _characterAnimations;
    private BBQWayPoints? _myWay;

    private Character Character => Node.Require<Character>();

    /// <summary>
    /// Looked up once and kept. An animation component among the children wins over the one the
    /// Character holds.
    /// </summary>
    private CharacterAnimations Animations => _characterAnimations ??= Node.GetInChildren<CharacterAnimations>(true) ?? Character.CharacterAnimations;

    public void PreInit(BBQWayPoints way)
    {
        if (way.UseRorivaAnimation)
            Animations.PlayAnimation(way.RorivaAnomation, loop: true);
        if (way.LooksToTheRight)
            TurnAround();
    }

    public void Init(BBQWayPoints way)
    {
        // Stored before the routine starts, because Arrival and PlayAnimationOnEnd read it later.
        _myWay = way;
        if (way.LooksToTheRight)
            TurnAround();
        if (Node.Get<SortingGroup>() is { } sorting)
            sorting.SortingOrder = way.GetTargetLayer();
        Node.Position = way.GetStartPoint(Character.CharacterType);
        StartRoutine(DelayedStart(way));
    }

    public void MoveToTable(IReadOnlyList<Vector3> points, float duration) =>
        Character.CharacterMovement.MoveByPath(points, duration, () => StartRoutine(Arrival()));

    public void PlayAnimationOnEnd()
    {
        // The pattern also fails on null, so a call before Init does nothing.
        if (_myWay is not { UseAnimationOnEnd: true } way)
            return;
        Animations.StopLoopAction();
        Animations.PlayAnimation(way.AnimationOnEnd, loop: true);
    }

    protected override void OnStart()
    {
        if (Node.Get<LocationPerson>() is { } person)
            person.Enabled = false;
        if (Node.Get<MouseDrag>() is { } drag)
            drag.Enabled = false;
        if (Node.GetInChildren<CharacterPerspectiveScaler>(true) is { } scaler)
            scaler.Enabled = false;
        _ = Animations;
    }

    /// <summary>
    /// Adds half a turn to the present angle instead of setting one, so a second call brings back
    /// the earlier facing.
    /// </summary>
    private void TurnAround() => Node.LocalEulerAngles += new Vector3(0, 180, 0);

    private IEnumerator DelayedStart(BBQWayPoints way)
    {
        yield return Wait.Seconds(way.DeleyStartTimer);
        var points = way.GetWayPoints();
        if (points.Length > 1)
        {
            MoveToTable(points, way.GetWayTime());
        }
        else
        {
            // A way with a single point has nowhere to walk, so the guest stays put for the same
            // length of time and then arrives as usual.
            this.DelayedCall(way.GetWayTime(), () => StartRoutine(Arrival()));
        }

        if (way.UseRorivaAnimation)
            Animations.PlayAnimation(way.RorivaAnomation, loop: true);
    }

    private IEnumerator Arrival()
    {
        var way = _myWay!;
        yield return Wait.Seconds(way.WaitOnPlaceTimer);
        PlayAnimationOnEnd();
        if (!way.LoopAnimationOnEnd || !way.UseAnimationOnEnd)
            yield break;
        // The floor of 0.1 keeps an animation with no length from being restarted with no pause
        // between.
        var seconds = Math.Max(0.1f, Animations.GetAnimDuration(way.AnimationOnEnd));
        for (var i = 0; i < way.LoopCicls; i++)
        {
            yield return Wait.Seconds(seconds);
            Animations.PlayAnimation(way.AnimationOnEnd, loop: true);
        }
    }
}

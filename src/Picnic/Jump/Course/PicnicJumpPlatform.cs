/*
 * Moves a platform in an endless routine of tweened legs, all measured from the position stored in
 * OnStart. Landing parents the character to the platform and calls StopMove, which swaps the
 * routine for one glide to rest; leaving calls StartMove, which begins the legs again. _corutine
 * and _tween hold the current motion, so that it can be stopped on landing or when the platform is
 * destroyed.
 */
using ZideridVelora.Picnic.Jump.Player;

namespace ZideridVelora.Picnic.Jump.Course;

/// <summary>
/// A platform that glides to and fro; when the character lands on it, it carries the character to its rest point and waits,
/// and it glides again once the character steps off.
/// </summary>
internal class PicnicJumpPlatform : Component, ICollisionListener
{
    public const float RestSeconds = 1.5f;

    [Authored] internal DirectionType _direction = DirectionType.Horizontal;
    [Authored] internal float _moveToX = 5;
    [Authored] internal float _moveToY = 5;
    protected Routine? _corutine;
    protected Vector2 _startPosition;
    protected Tween? _tween;

    public void StartMove()
    {
        SetRandomDuraction();
        if (_direction == DirectionType.Horizontal)
            MoveHorizontal();
        else
            MoveVertical();
    }

    public void StopMove()
    {
        // The routine must stop as well as the tween, or it could start another leg against the
        // glide to rest. A horizontal platform from X 10 with a reach of 5 rests at 5; a vertical
        // one rests at its starting height.
        StopRoutine(_corutine);
        _tween?.Kill();
        _tween = _direction == DirectionType.Horizontal
            ? Node.MoveXTo(_startPosition.X - _moveToX, RestSeconds).Eased(Ease.Linear).OwnedBy(this)
            : Node.MoveYTo(_startPosition.Y, RestSeconds).Eased(Ease.Linear).OwnedBy(this);
    }

    public void MoveHorizontal()
    {
        // Stopping the old routine first keeps two from driving the platform at once.
        StopRoutine(_corutine);
        _corutine = StartRoutine(IEMoveHorizontal());
    }

    public void MoveVertical()
    {
        StopRoutine(_corutine);
        _corutine = StartRoutine(IEMoveVertical());
    }

    /// <summary>Half the time the vertical travel turns round, so a platform may go down first or up first.</summary>
    public void SetRandomDuraction()
    {
        // From height 2 with a reach of 5 the first leg goes to -3 and the next to 7; with the
        // sign turned it is 7 first, then -3. The range stays the same, however often this runs.
        if (Dice.Range(0, 2) == 1)
            _moveToY = -_moveToY;
    }

    public virtual void OnCollisionEnter(Contact contact)
    {
        if (contact.Other.Node.Get<PlayerJump>() is not { } player)
            return;
        player.Node.SetParent(Node);
        StopMove();
    }

    public virtual void OnCollisionExit(Contact contact)
    {
        if (contact.Other.Node.Get<PlayerJump>() is not { } player)
            return;
        StartMove();
        // The parent is cleared only if it is still this platform, so a parent set by something
        // else in the meantime is kept.
        if (player.Node.Parent == Node)
            player.Node.SetParent(null);
    }

    protected override void OnStart()
    {
        // Stored before the first leg, because the targets of the legs and of the rest are worked
        // out from it.
        _startPosition = Node.Position2D;
        StartMove();
    }

    protected override void OnDestroy()
    {
        StopRoutine(_corutine);
        _tween?.Kill();
    }

    protected virtual IEnumerator IEMoveHorizontal()
    {
        while (true)
        {
            yield return Leg(Node.MoveXTo(_startPosition.X + _moveToX, Dice.Range(2, 4)));
            yield return Leg(Node.MoveXTo(_startPosition.X, Dice.Range(2, 4)));
        }
    }

    /// <summary>
    /// Remembers the tween so that StopMove and OnDestroy can kill it, and returns it so that a
    /// routine can wait for its end.
    /// </summary>
    protected Tween Leg(Tween tween) => _tween = tween.Eased(Ease.Linear).OwnedBy(this);

    private IEnumerator IEMoveVertical()
    {
        while (true)
        {
            yield return Leg(Node.MoveYTo(_startPosition.Y - _moveToY, Dice.Range(2, 4)));
            yield return Leg(Node.MoveYTo(_startPosition.Y + _moveToY, Dice.Range(2, 4)));
        }
    }
}

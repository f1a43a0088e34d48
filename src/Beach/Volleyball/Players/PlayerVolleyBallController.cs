/*
 * Turns the calls from the controls into the player's steps, jumps and swings. Step moves the node
 * directly, while a jump is an impulse on the rigid body. HitBall, called through HitController's
 * event, asks the three detectors which swing fits, and IeHitAnimation sets the trigger that
 * VolleyballMoves plays from the same animator. Two flags gate the moves: _hitBall blocks swings
 * and jumps for 1.05 seconds, and _canJump stays off from take-off until the body touches the
 * ground.
 */
using ZideridVelora.Beach.Volleyball.BallGame;
using ZideridVelora.Beach.Volleyball.BallGame.Ui;
using ZideridVelora.Beach.Volleyball.Field;
using ZideridVelora.Beach.Volleyball.Match;

namespace ZideridVelora.Beach.Volleyball.Players;

/// <summary>
/// The player's volleyball character: steps left and right, jumps from the sand, and swings standing or jumping by
/// where the ball is around it.
/// </summary>
internal sealed class PlayerVolleyBallController : BallGameCharacter, ICollisionListener
{
    public const string _moveAnimation = "Movement";
    public const string _readyToHitAnimation = "ReadyToHit";
    public const string _hitBallAnimation = "HitBall";
    public const string _hitBallTopAnimation = "HitBallTop2";
    public const string _groundName = "Ground";

    private const float HitSeconds = 1.05f;

    [Authored] internal VolleyballCharacterAnimator _volleyballCharacterAnimator;
    [Authored] internal List<BallJumpToCollider> _ballJumpToCollider = [];
    [Authored] internal Animator _animator;
    [Authored] internal BallDetector _detectorUp;
    [Authored] internal BallDetector _detectorMiddle;
    [Authored] internal BallDetector _detectorBottom;
    [Authored] internal VolleyBallObject _ball;
    [Authored] internal float jumpSpeed = 300;
    [Authored] internal float _moveXLimit = 12;
    [Authored] internal float _speed = 5;
    private bool _canJump = true;
    private bool _hitBall;
    private Routine? _hitAnimation;

    public List<BallJumpToCollider> BallJumpToCollider => _ballJumpToCollider;

    public VolleyBallObject Ball => _ball;

    /// <summary>
    /// Movement is on before the base method runs; StopMovement or ResetWalkAnimation turns it off
    /// again.
    /// </summary>
    public override void ResetFoDefault(Node place, Action? onComplete)
    {
        _animator.SetBool(_moveAnimation, true);
        base.ResetFoDefault(place, onComplete);
    }

    public void StopMovement() => _animator.SetBool(_moveAnimation, false);

    /// <summary>
    /// Runs when either move button is released. If the other is still held, the next Step turns
    /// Movement on again.
    /// </summary>
    public void ResetWalkAnimation()
    {
        Character.CharacterAnimations.SetVelocity(0, immediate: true);
        _animator.SetBool(_moveAnimation, false);
    }

    public override void TryMoveLeft() => Step(-1);

    public override void TryMoveRight() => Step(1);

    /// <summary>
    /// An empty name jumps without a swing clip, yet still holds _hitBall for HitSeconds, so no
    /// swing can follow in that time. From rest, an impulse of 300 on the match's body mass of 55
    /// gives about 5.5 units a second upward.
    /// </summary>
    public override void TryJump(string animation)
    {
        if (!_canJump || _hitBall)
            return;
        StopRoutine(_hitAnimation);
        _hitAnimation = StartRoutine(IeHitAnimation(animation));
        Rigid.AddImpulse(new Vector2(0, jumpSpeed));
        _canJump = false;
    }

    /// <summary>Swings at the ball: standing when it is low or far, jumping when it is at head height or above.</summary>
    public override void HitBall()
    {
        if (_hitBall)
            return;
        // Checked from low to high, so a ball in two zones at once takes the lower swing. In the
        // air the middle and upper cases do nothing, as TryJump refuses until the landing, while a
        // low ball or none still gets the standing swing.
        if (_detectorBottom.BallInDetector)
            SwingStanding();
        else if (_detectorMiddle.BallInDetector)
            TryJump(_hitBallAnimation);
        else if (_detectorUp.BallInDetector)
            TryJump(_hitBallTopAnimation);
        else
            SwingStanding();
    }

    public void OnCollisionEnter(Contact contact)
    {
        // Any node with this text in its name counts, so "Ground left" would do; the case of the
        // letters matters.
        if (contact.Other.Node.Name.Contains(_groundName))
            _canJump = true;
    }

    public void IncreaseSpeed()
    {
    }

    protected override void OnEnable()
    {
        UIBallGameButtonLeft.OnButtonUnpressed += ResetWalkAnimation;
        UIBallGameButtonRight.OnButtonUnpressed += ResetWalkAnimation;
        HitController.OnPlayerHitBall += HitBall;
    }

    protected override void OnDisable()
    {
        UIBallGameButtonLeft.OnButtonUnpressed -= ResetWalkAnimation;
        UIBallGameButtonRight.OnButtonUnpressed -= ResetWalkAnimation;
        HitController.OnPlayerHitBall -= HitBall;
    }

    private void SwingStanding()
    {
        StopRoutine(_hitAnimation);
        _hitAnimation = StartRoutine(IeHitAnimation(_hitBallAnimation));
    }

    private void Step(int direction)
    {
        if (!_isControlsEnabled)
            return;
        // VolleyballMoves puts ReadyToHit ahead of Movement, so the ready pose has to be dropped
        // here for the shuffle to show.
        _volleyballCharacterAnimator.SetVolleyValue(false);
        _animator.SetBool(_readyToHitAnimation, false);
        _animator.SetBool(_moveAnimation, true);
        var position = Node.Position;
        // Covers _speed units a second: 5 with a frame of 0.02 seconds is 0.1. The target lies one
        // unit away, so a single call can't move further than that, however long the frame.
        var x = Scalar.MoveTowards(position.X, position.X + direction, Clock.DeltaTime * _speed);
        Node.Position = position with { X = Math.Clamp(x, -_moveXLimit, _moveXLimit), Z = 0 };
        Character.CharacterAnimations.SetVelocity(direction < 0 ? 0 : 1);
    }

    private IEnumerator IeHitAnimation(string animation)
    {
        _hitBall = true;
        _volleyballCharacterAnimator.SetVolleyValue(true);
        if (animation.Length > 0)
            _animator.SetTrigger(animation);
        yield return Wait.Seconds(HitSeconds);
        // VolleyballMoves takes the trigger in its late update; this drops one still waiting, so
        // that it can't start a swing after the time is up.
        if (animation.Length > 0)
            _animator.ResetTrigger(animation);
        _volleyballCharacterAnimator.SetVolleyValue(false);
        _hitBall = false;
    }
}

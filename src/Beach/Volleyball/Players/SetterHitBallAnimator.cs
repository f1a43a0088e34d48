using ZideridVelora.Beach.Volleyball.BallGame;
namespace ZideridVelora.Beach.Volleyball.Players;

/// <summary>Holds the player in the ready pose for a second, leaning by the angle at which the ball comes in.</summary>
internal sealed class SetterHitBallAnimator : Component
{
    public const string ReadyToHit = "ReadyToHit";
    public const string HitBallInput = "HitBallInput";

    private const float HoldSeconds = 1;
    private const float InputLift = 0.1f;

    [Authored] internal PlayerVolleyBallController _playerVolleyBallController;
    [Authored] internal Animator _animator;
    private float _enteringPoint;
    private bool _isPlayingAnim;

    /// <summary>The blend of the ready pose for an entry angle: straight down is 0.1, level and beyond is 1.</summary>
    public static float InputFor(float angle) => Math.Clamp(angle / 90 + InputLift, 0, 1);

    public void PlayAnim(float angle)
    {
        if (_isPlayingAnim)
            return;
        StartRoutine(IePlay(angle));
    }

    private IEnumerator IePlay(float angle)
    {
        _isPlayingAnim = true;
        _enteringPoint = InputFor(angle);
        _animator.SetFloat(HitBallInput, _enteringPoint);
        _playerVolleyBallController._volleyballCharacterAnimator.SetVolleyValue(true);
        _animator.SetBool(ReadyToHit, true);
        yield return Wait.Seconds(HoldSeconds);
        _playerVolleyBallController._volleyballCharacterAnimator.SetVolleyValue(false);
        _animator.SetBool(ReadyToHit, false);
        _isPlayingAnim = false;
    }
}

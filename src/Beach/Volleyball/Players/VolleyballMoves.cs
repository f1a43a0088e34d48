using ZideridVelora.Beach.Volleyball.Scene;

namespace ZideridVelora.Beach.Volleyball.Players;

/// <summary>
/// Plays a volleyball player's own moves from its animator's parameters: the swing on "HitBall" or "HitBallTop2", the
/// ready crouch while "ReadyToHit" (low or high by "HitBallInput"), the sideways shuffle while "Movement" and not walking
/// somewhere; otherwise the usual standing and walking.
/// </summary>
internal sealed class VolleyballMoves : Component
{
    public const string Movement = "Movement";
    public const string ReadyToHit = "ReadyToHit";
    public const string HitBallInput = "HitBallInput";
    public const string HitBall = "HitBall";
    public const string HitBallTop = "HitBallTop2";

    private const float Fade = 0.12f;
    private const float HighReady = 0.5f;

    [Authored] internal Animator _animator;
    [Authored] internal CharacterMovement _movement;
    private string? _playing;
    private float _swingEnds;

    protected override int ExecutionOrder => ClipPlayer.Order - 2;

    protected override void OnLateUpdate()
    {
        if (_animator.ResetTrigger(HitBall))
            Swing(VolleyballClips.Hit);
        else if (_animator.ResetTrigger(HitBallTop))
            Swing(VolleyballClips.HitTop);
        if (_playing is not null && Clock.Time < _swingEnds && _playing is VolleyballClips.Hit or VolleyballClips.HitTop)
            return;

        var wanted = Wanted();
        if (wanted == _playing)
            return;
        _playing = wanted;
        _animator.CrossFade(wanted ?? AnimatorParameters.Movement, Fade);
    }

    private string? Wanted()
    {
        if (_animator.GetBool(ReadyToHit))
            return _animator.GetFloat(HitBallInput) < HighReady ? VolleyballClips.ReadyLow : VolleyballClips.ReadyHigh;
        if (_animator.GetBool(Movement) && !_movement.IsWalking)
            return _animator.GetFloat(AnimatorParameters.MovementInput) < HighReady ? VolleyballClips.ShuffleBack : VolleyballClips.ShuffleForward;
        return null;
    }

    private void Swing(string clip)
    {
        _playing = clip;
        _swingEnds = Clock.Time + _animator.ClipLength(clip);
        _animator.CrossFade(clip, Fade / 2);
    }
}

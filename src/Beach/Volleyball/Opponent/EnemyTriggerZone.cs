/*
 * Turns a ball's contact into a swing and, for a hit that will be returned, into a signal to reach
 * for it. VolleyballEnemyAI sets _hitBallSusessed on its two zones at each hit of the player, and
 * reads _triggerEnter from the upper one to decide when to jump. OnEnter and OnExit carry the same
 * signal to EnemyColliderEnabler.
 */
using ZideridVelora.Beach.Volleyball.BallGame;
using ZideridVelora.Beach.Volleyball.Field;
using ZideridVelora.Beach.Volleyball.Match;

namespace ZideridVelora.Beach.Volleyball.Opponent;

/// <summary>A zone on the opponent: a ball coming into it makes the opponent swing, and, when the hit is to come back, reach for it.</summary>
internal sealed class EnemyTriggerZone : Component, ITriggerListener
{
    public const string InVolleyBall = "InVolleyBall";

    private const float SwingSeconds = 1;

    [Authored] internal bool _triggerEnter;
    [Authored] internal bool _hitBallSusessed = true;
    [Authored] internal string _animName = "HitBall";
    [Authored] internal Animator _animator;
    [Authored] internal VolleyballEnemyAI? _playerVolleyBallController;

    // Shared by both zones, so that they never start overlapping swings.
    private static bool _playAnim;

    public event Action<bool>? OnEnter;

    public event Action<bool>? OnExit;

    public static bool IsPlayingAnimation => _playAnim;

    /// <summary>Forgets a swing that a scene left unfinished.</summary>
    public static void StopPlayingAnimation() => _playAnim = false;

    public void SetVolleyValue(bool playing) => _animator.SetBool(InVolleyBall, playing);

    /// <summary>
    /// Does not ask for a rally, because the opponent's serve calls it while the match still waits
    /// for the first hit.
    /// </summary>
    public void MakeHit() => StartRoutine(IeHitAnimation());

    public void OnTriggerEnter(Collider other)
    {
        if (!IsInRally() || other.Node.Get<VolleyBallObject>() is null)
            return;
        // The swing comes before the check, so the opponent also swings at a ball that it will
        // miss.
        MakeHit();
        if (!_hitBallSusessed)
            return;
        _triggerEnter = true;
        OnEnter?.Invoke(true);
    }

    public void OnTriggerExit(Collider other)
    {
        if (!IsInRally() || other.Node.Get<VolleyBallObject>() is null || !_hitBallSusessed)
            return;
        _triggerEnter = false;
        OnExit?.Invoke(false);
    }

    protected override void OnEnable() => VolleyBallObject.OnMakeHit += MakeHit;

    protected override void OnDisable() => VolleyBallObject.OnMakeHit -= MakeHit;

    private static bool IsInRally() => !VolleyBallController.gameIsRestart && !VolleyBallController.gameWaitFirstHit;

    private IEnumerator IeHitAnimation()
    {
        // OnMakeHit reaches every enabled zone; the first one takes the shared flag and the others
        // stop here.
        if (_playAnim)
            yield break;
        // Held for the whole second of the swing, so a ball that enters meanwhile starts no new
        // one.
        _playAnim = true;
        _animator.SetFloat(Players.SetterHitBallAnimator.HitBallInput, 1);
        SetVolleyValue(true);
        _animator.SetTrigger(_animName);
        yield return Wait.Seconds(SwingSeconds);
        SetVolleyValue(false);
        _playAnim = false;
    }
}

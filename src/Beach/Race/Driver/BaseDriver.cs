/*
 * Decides when a racer may act and holds its speed, while JetSkiAnimator carries out the
 * movements. Each action checks the state flags, sets its own, and hands the animator a callback
 * that clears them, so a movement that never calls back would leave the racer locked. Move applies
 * the speed frame by frame. Boosts and collisions change that speed and restart one shared
 * recovery routine, which brings it back towards the default.
 */
using ZideridVelora.Beach.Race.Barricade;
using ZideridVelora.Beach.Race.Tutorial;

namespace ZideridVelora.Beach.Race.Driver;

/// <summary>
/// A racer's motion and actions: it rides to the right at a speed that boosts and hits change and time brings back, and
/// jumps, springboard-jumps, dives and rides waves through its animator, each only when nothing else is under way.
/// </summary>
internal class BaseDriver : Component, ITriggerListener
{
    public const string _tutorialSave = "JetSki_Tutorial";
    public const string SFX_LET = "SFX_let_ok_BeachRace";
    private const float WaveSpeedFactor = 1.25f;
    private const float BonusDepth = 3;
    private const float RecoveryDelay = 1;
    private const float RecoveryStep = 0.1f;
    private const float RecoveryPause = 0.25f;
    private const float UpStepShare = 0.2f;
    private const float DownStepShare = 0.1f;

    [Authored] internal Node myTransform;
    [Authored] internal JetSkiMotionSettings _jsMotion;
    [Authored] internal JetSkiAnimator jetSkiAnimator;

    protected JetSkiStateType _currentJetSkiState = JetSkiStateType.Idle;
    protected bool _isUpNow;
    protected bool _isBigJump;
    protected bool _isHited;
    protected bool _inInputBlock;
    protected float _nitroMultiplier = 1;
    protected bool _onFinishLine;
    protected bool _isCanMove;
    protected bool _isDive;
    protected bool _onWave;
    protected bool _isTutorialJumpEnd;
    protected bool _isTutorialDiveEnd;
    protected float _waterline;
    protected float _speed;
    protected float _fx_volume = 1;
    private Routine? _resetSpeed;

    public event Action? OnDiveStart;
    public event Action? OnDiveEnded;

    public JetSkiAnimator JetSkiAnimator => jetSkiAnimator;

    public float Speed => _speed;

    public bool IsDiving => _isDive;

    public bool IsUp => _isUpNow;

    public bool CanMove => _isCanMove;

    /// <summary>
    /// Leaves out the tutorial flags, the finish line and the animator's own state, so Jump or Dive
    /// can still refuse when this is true.
    /// </summary>
    public bool CanDoActin => _isCanMove && !_inInputBlock && !_isUpNow && !_isDive && !_onWave && !_isHited;

    /// <summary>One frame of travel to the right.</summary>
    public virtual void Move()
    {
        if (!_isCanMove)
            return;
        var factor = _onWave ? WaveSpeedFactor : 1;
        myTransform.Position += new Vector3(_speed * factor * _nitroMultiplier * Clock.DeltaTime, 0, 0);
        // The animator gets the plain speed without the wave and nitro factors, so its share of
        // the maximum follows boosts and hits alone.
        jetSkiAnimator.JetSkiChengeSpeed(_jsMotion.boostMaxSpeed, _speed);
    }

    public virtual void RedyMove() => _isCanMove = true;

    public virtual void Jump()
    {
        if (!_isTutorialJumpEnd || !_isCanMove || _inInputBlock || _isUpNow || _isDive || _onWave || _isHited)
            return;
        if (jetSkiAnimator.InClosedAnimation)
            return;
        _currentJetSkiState = JetSkiStateType.Jump;
        _inInputBlock = _isUpNow = true;
        // The doubled half time only sets when the engine sound returns to normal; the length of
        // the jump comes from the animator's settings. Power 1 selects the ordinary jump.
        jetSkiAnimator.StartJump(_jsMotion.jumpHalfTime * 2, 1, () =>
        {
            // EndJump decides whether to splash from the animator's raft height, which is settled
            // before this callback runs.
            jetSkiAnimator.EndJump();
            Land();
            _inInputBlock = false;
        });
    }

    public virtual void BigJump()
    {
        if (!_isCanMove || _isDive || _isBigJump || _isHited)
            return;
        _isUpNow = _isBigJump = true;
        _currentJetSkiState = JetSkiStateType.BigJump;
        // Power 2 makes the animator use the bigJump curve, which does not look for rafts.
        jetSkiAnimator.StartJump(_jsMotion.bigJumpHalfTime, 2, () =>
        {
            jetSkiAnimator.EndJump();
            Land();
        });
    }

    public void Dive()
    {
        if (_onFinishLine || !_isTutorialDiveEnd || !_isCanMove || _inInputBlock || _isUpNow || _isDive || _onWave || _isHited
            || jetSkiAnimator.OnPlatform)
            return;
        // The flag is set before OnDiveStart and cleared before OnDiveEnded, so listeners to
        // either event read a matching IsDiving.
        _isDive = true;
        OnDiveStart?.Invoke();
        _currentJetSkiState = JetSkiStateType.Dive;
        jetSkiAnimator.StartDive(_jsMotion._diveTime, () =>
        {
            _isUpNow = _isBigJump = _isDive = false;
            _currentJetSkiState = JetSkiStateType.Move;
            OnDiveEnded?.Invoke();
        });
    }

    public void MoveOnWave_Start(float waveTime)
    {
        _currentJetSkiState = JetSkiStateType.OnWave;
        _onWave = true;
        // Must come before the animator's wave start, because AddSpeedBoost shows nothing once the
        // animator is on a wave.
        SpeedBoost();
        jetSkiAnimator.MoveOnWave_Start(waveTime, () =>
        {
            _onWave = false;
            Land();
        });
    }

    public void SpeedBoost()
    {
        // Repeated boosts multiply up to the cap: speed 10 with multiplier 1.5 and maximum 12
        // gives 12, not 15.
        _speed = MathF.Min(_speed * _jsMotion.boostMultiplier, _jsMotion.boostMaxSpeed);
        jetSkiAnimator.AddSpeedBoost();
        RestartRecovery();
    }

    public virtual void BarricadeHit(BarricadeType type, float customHitTime)
    {
        if (_isHited)
            return;
        _isHited = true;
        _currentJetSkiState = JetSkiStateType.Hited;
        // The animator calls back after a fixed half second, which ends the block on new hits and
        // actions. customHitTime affects only the naval bomb's animation.
        jetSkiAnimator.PlayHitedAnim(type, () => _isHited = false, customHitTime);
    }

    public void ObjcetCollision(float brakingSpeed)
    {
        _speed = brakingSpeed;
        RestartRecovery();
    }

    public void NitroSpeed(bool on) => _nitroMultiplier = on ? _jsMotion._nitroMultiplier : 1;

    public void OnTutorialStart() => _isCanMove = false;

    public void OnTutorialEnd(TutorialSimpleAction action)
    {
        // Movement and the matching unlock flag must be set before Dive or Jump is called, or
        // their guards would refuse the move just taught.
        _isCanMove = true;
        if (action == TutorialSimpleAction.swapDown)
        {
            _isTutorialDiveEnd = true;
            Dive();
        }
        else if (action == TutorialSimpleAction.swapUp)
        {
            _isTutorialJumpEnd = true;
            Jump();
        }
    }

    public void OnTriggerExit(Collider other)
    {
        // Objects more than 3 apart in depth are ignored: a bonus at z 5 does nothing for a racer
        // at z 1.
        if (other.Node.GetInParent<IExitBonus>() is not { } bonus || MathF.Abs(other.Node.Position.Z - myTransform.Position.Z) > BonusDepth)
            return;
        switch (bonus.GetBonus())
        {
            case BonusType.speedUp:
                SpeedBoost();
                AudioController.PlaySound(SFX_LET);
                break;
            // A ring counts only in the air or on a wave; ridden through on the water it matches
            // no case and gives nothing.
            case BonusType.ringBonus when _isUpNow || _onWave:
                SpeedBoost();
                if (_isUpNow && !_onWave)
                    AudioController.PlaySound(SFX_LET);
                break;
            case BonusType.none:
                other.Node.GetInParent<BarricadeHit>()?.OnExitAnim();
                break;
        }
    }

    protected override void OnStart()
    {
        _waterline = myTransform.Position.Y;
        _speed = _jsMotion.defaultSpeed;
        // A saved tutorial unlocks both moves at once; otherwise each waits for its own
        // OnTutorialEnd.
        if (Prefs.GetInt(_tutorialSave) > 0)
            _isTutorialJumpEnd = _isTutorialDiveEnd = true;
    }

    private void Land()
    {
        _isUpNow = _isBigJump = _isDive = false;
        _currentJetSkiState = JetSkiStateType.Move;
    }

    private void RestartRecovery()
    {
        // Stopping the old routine keeps two recoveries from changing the speed together and
        // restarts the one-second delay.
        StopRoutine(_resetSpeed);
        _resetSpeed = StartRoutine(ResetSpeed());
    }

    /// <summary>
    /// Recovers in steps of 0.1 s, so it stops within a step of the default rather than exactly on
    /// it. With default 10, an upward step of 0.8 and a downward step of 0.5, 9.6 rises to 10.4,
    /// and after the pause falls to 9.9.
    /// </summary>
    private IEnumerator ResetSpeed()
    {
        yield return Wait.Seconds(RecoveryDelay);
        while (_speed < _jsMotion.defaultSpeed)
        {
            yield return Wait.Seconds(RecoveryStep);
            _speed += _jsMotion._speedOfChengeSpeedUP * UpStepShare;
        }
        yield return Wait.Seconds(RecoveryPause);
        while (_speed > _jsMotion.defaultSpeed)
        {
            yield return Wait.Seconds(RecoveryStep);
            _speed = _speed > _jsMotion.defaultSpeed ? _speed - _jsMotion._speedOfChengeSpeedDown * DownStepShare : _jsMotion.defaultSpeed;
        }
    }
}

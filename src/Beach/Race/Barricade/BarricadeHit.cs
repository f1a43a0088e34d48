/*
 * Keeps whether the toy was struck and drives its bounce through anim. Hited starts the bounce,
 * OnExitAnim asks for the return, either at once or by a countdown in OnUpdate, and BarricadeReset
 * clears the state for the next placement. Barricade reads IsHited to decide on the boost, and
 * sets hitClip to suit the look it has picked.
 */
using ZideridVelora.Beach.Race.Effects;
using ZideridVelora.Beach.Race.Track;

namespace ZideridVelora.Beach.Race.Barricade;

/// <summary>The part of a toy that is struck: it sounds, bounces, and springs back once the racer has left it.</summary>
internal class BarricadeHit : Component, IBarricade, IExitBonus
{
    [Authored] internal BarricadeHitSoundType hitClip;
    [Authored] internal BarricadeSimpleAnimations anim;
    [Authored] internal BarricadeType _barricadeHitType = BarricadeType.barricadeHit;
    [Authored] internal ParticleEmitter? _onHitParticle;
    [Authored] internal bool _useDeleyExit;
    [Authored] internal float _hitExitminimalTime = 0.2f;

    /// <summary>
    /// Stays set after the toy springs back, so a touched toy gives no boost until it is reset.
    /// </summary>
    private bool _isHited;
    private bool _hitTimer;
    private float _timer;

    public bool IsHited() => _isHited;

    public virtual BarricadeLoadType GetBarricadetLoadType() => BarricadeLoadType.none;

    public virtual BarricadeType GetBarricadeType() => _barricadeHitType;

    public virtual void Hited(float volume, Action? onComplete)
    {
        _isHited = true;
        // A new strike cancels a return still waiting from the last exit, which could otherwise
        // cut this bounce short.
        _hitTimer = false;
        SFXBeachRacePlayer.PlayBarricadeHit(hitClip);
        _onHitParticle?.Play();
        anim.Play();
    }

    public virtual float GetCurrentX() => Node.Position.X;

    public virtual void BarricadeReset(Vector3 position) => BarricadeReset();

    public void BarricadeReset()
    {
        anim.ResetAnimations();
        _isHited = _hitTimer = false;
    }

    public virtual void SetSortinGroup(int order) { }

    public virtual void InitShadow(float waterline) { }

    public virtual BonusType GetBonus() => BonusType.none;

    public virtual void SetbonusOn(bool on) { }

    /// <summary>The racer has left the toy: it springs back, at once or after a short wait.</summary>
    public void OnExitAnim()
    {
        if (!_useDeleyExit)
        {
            anim.AnimationReturn();
            return;
        }
        (_hitTimer, _timer) = (true, _hitExitminimalTime);
    }

    protected override void OnUpdate()
    {
        if (!_hitTimer)
            return;
        // At 0.06 seconds a frame, a wait of 0.2 runs down through 0.14, 0.08 and 0.02 to -0.04
        // and ends on the fourth frame.
        _timer -= Clock.DeltaTime;
        if (_timer > 0)
            return;
        _hitTimer = false;
        anim.AnimationReturn();
    }
}

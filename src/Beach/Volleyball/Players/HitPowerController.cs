/*
 * Charges the strength of a hit: IncreaseHit zeroes it and starts the growth, each physics step
 * adds to it and shows it on the slider, and StopIncrease or a landed hit ends the growth.
 * OnStopIncrease makes PlayerColliderEnabler start its disarm, and that class's OnHitCollider
 * comes back to Landed. GetHitPower reads the charge statically from the latest created instance.
 */
using ZideridVelora.Beach.Volleyball.BallGame;
namespace ZideridVelora.Beach.Volleyball.Players;

/// <summary>A bar that fills while a hit is charged, and empties when it is let go or lands.</summary>
internal sealed class HitPowerController : Component
{
    /// <summary>
    /// From 0 a charge is full on the 34th step, as 33 steps give 0.99 and the next is capped at 1.
    /// </summary>
    private const float GrowthPerStep = 0.03f;

    [Authored] internal Slider _slider;
    private float _hitPower;
    private bool _increase;
    private static HitPowerController? s_instance;

    static HitPowerController() => GameLoop.WasReset += () => OnStopIncrease = null;

    public static event Action? OnStopIncrease;

    public float HitPower => _hitPower;

    public static float GetHitPower() => s_instance?._hitPower ?? 0;

    public void IncreaseHit()
    {
        _hitPower = 0;
        _increase = true;
    }

    /// <summary>
    /// Leaves _hitPower as it was, so GetHitPower still gives the released charge until Landed or
    /// the next IncreaseHit zeroes it.
    /// </summary>
    public void StopIncrease()
    {
        _increase = false;
        _slider.Value = 0;
        OnStopIncrease?.Invoke();
    }

    protected override void OnCreate() => s_instance = this;

    protected override void OnDestroy()
    {
        if (s_instance == this)
            s_instance = null;
    }

    protected override void OnEnable() => PlayerColliderEnabler.OnHitCollider += Landed;

    protected override void OnDisable() => PlayerColliderEnabler.OnHitCollider -= Landed;

    protected override void OnPhysicsStep()
    {
        if (!_increase)
        {
            _slider.Value = 0;
            return;
        }

        _hitPower = Math.Min(1, _hitPower + GrowthPerStep);
        _slider.Value = _hitPower;
    }

    private void Landed()
    {
        _increase = false;
        _slider.Value = 0;
        _hitPower = 0;
    }
}

/*
 * Counts the hits on one pinata and decides what each does. Init should run once per copy, as it
 * subscribes to the visual's OnHitIt; after that Hit either pushes the body and reports the hit,
 * or has the pinata break.
 */
namespace ZideridVelora.Park.Pinata;

/// <summary>The body on the rope, which counts the hits and shows the damage.</summary>
internal sealed class PinataHolder : Component
{
    [Authored] internal float _punchPower;
    [Authored] internal Pinata _pinata;
    [Authored] internal RigidBody _rigidbody;
    [Authored] internal ParticleEmitter _spawnParticle;
    [Authored] internal int _hitNums;

    /// <summary>What shows after so many hits, from none.</summary>
    [Authored] internal Node[] _hitGO;

    private Action _onHitIt;
    private Action _onCrashIt;

    public Pinata visualPinata => _pinata;

    public RigidBody Rigidbody => _rigidbody;

    public int CurHit { get; private set; }

    public void Init(Action onHit, Action onCrash)
    {
        (_onHitIt, _onCrashIt, CurHit) = (onHit, onCrash, 0);
        ShowDamage(stage: null);
        _spawnParticle.Play();
        _pinata.Init();
        _pinata.OnHitIt += Hit;
    }

    private void Hit(Vector2 point)
    {
        // With _hitNums at 3, hits 1 and 2 show looks 1 and 2, and the third breaks it.
        if (++CurHit >= _hitNums)
        {
            ShowDamage(stage: null);
            _pinata.CrashPinata(_onCrashIt);
            return;
        }
        // Pushes away from the point struck, with a strength that does not depend on the distance.
        _rigidbody.AddImpulse((Node.Position2D - point).Normalized * _punchPower);
        _onHitIt();
        ShowDamage(CurHit);
    }

    /// <summary>
    /// No index equals null, so null hides all the looks.
    /// </summary>
    private void ShowDamage(int? stage) => _hitGO.ForEach((look, index) => look.Active = index == stage);
}

/*
 * Explodes on the sand or in the basket alike: both endings lead to Explode, which puts the smoke
 * out, plays the blast at the given point, halts the body and raises OnReachTheGround. A sequence
 * then calls Reset two seconds later, leaving the blast time to play before the node goes
 * inactive.
 */
namespace ZideridVelora.Beach.CoconutCharacter;

/// <summary>A smoking bomb that goes off wherever it ends and shakes the camera. No pool of the game makes one.</summary>
internal sealed class Bomb : FallingObject
{
    private const float ResetSeconds = 2;

    [Authored] internal Node _smoke;
    [Authored] internal ParticleEmitter _explosion;
    private Camera? _mainCamera;
    private Sequence? _ending;

    static Bomb() => GameLoop.WasReset += () => OnReachTheGround = null;

    public static event Action<Bomb>? OnReachTheGround;

    public override void ReachTheGround(Vector3 point)
    {
        base.ReachTheGround(point);
        Explode(point);
    }

    public override void ReachBasket(Vector3 point) => Explode(point);

    public override void Reset()
    {
        // A countdown left running could reset the bomb again during its next use.
        _ending?.Kill();
        base.Reset();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _smoke.Active = true;
    }

    protected override void OnStart()
    {
        base.OnStart();
        _mainCamera = Camera.Main;
    }

    private void Explode(Vector3 point)
    {
        _smoke.Active = false;
        _explosion.Node.Position = point;
        _explosion.Node.LocalEulerAngles = new(-90, 0, 0);
        _explosion.Play();
        Halt();
        OnReachTheGround?.Invoke(this);
        _ending?.Kill();
        _ending = Tween.Sequence().AppendInterval(ResetSeconds).AppendCallback(Reset).OwnedBy(this);
    }
}

namespace ZideridVelora.Pool.HitRings.Obstacles;

/// <summary>
/// A drain that swallows a ring and sends it out of its partner, pushed away from the partner's middle. A ring that has
/// just come out of a drain is not swallowed by that drain again for a moment.
/// </summary>
internal sealed class TeleportOnTrigger : Component, ITriggerListener
{
    public const string EnterSound = "SFX_blown_coal_1_PicnicBBQ";
    public const string ExitSound = "SFX_frisbee_stone_hit";
    private static readonly Vector2 OutOfSight = new(0, -1000);

    [Authored] internal float teleportSpeed = 10;
    [Authored] internal Node _exitPosition;
    [Authored] internal float _coolDownTime = 0.3f;
    [Authored] internal TeleportOnTrigger _exitTrigger;
    [Authored] internal ParticleEmitter? _pFXOnEnterExit;

    private readonly List<IHitable> _lastExit = [];

    // A ring meets the drain with its rim and its trigger at once: it goes through once.
    private readonly List<IHitable> _inTransit = [];

    public Node GetExitPosition() => _exitPosition;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.GetInParent<IHitable>() is not { } hitable || _lastExit.Contains(hitable) || _inTransit.Contains(hitable) || other.Body is not { } body)
            return;
        StartRoutine(TeleportAnimation(body, hitable));
    }

    public IEnumerator TeleportAnimation(RigidBody body, IHitable hitable)
    {
        _inTransit.Add(hitable);
        PlayEnteFX();
        body.Position = OutOfSight;
        body.Velocity = new(0, -3);
        yield return Wait.Seconds(0.5f);
        var exit = _exitTrigger;
        body.Position = exit._exitPosition.Position2D;
        var direction = Vector3.Normalize(exit._exitPosition.Position - exit.Node.Position);
        var flat = new Vector2(direction.X, direction.Y);
        body.Velocity = float.IsFinite(flat.X) && flat.Length() > 1e-5f ? Vector2.Normalize(flat) * teleportSpeed : Vector2.Zero;
        _inTransit.Remove(hitable);
        exit.OnExitFromThisPortal(hitable);
    }

    public void OnExitFromThisPortal(IHitable hitable)
    {
        _lastExit.Add(hitable);
        PlayExitFX();
        this.Wait(_coolDownTime, () => _lastExit.Remove(hitable));
    }

    public void PlayEnteFX()
    {
        AudioController.PlayAndForget(EnterSound, StreamGroup.FX, 0.6f);
        _pFXOnEnterExit?.Play();
    }

    public void PlayExitFX()
    {
        AudioController.PlayAndForget(ExitSound, StreamGroup.FX, 0.6f);
        _pFXOnEnterExit?.Play();
    }
}

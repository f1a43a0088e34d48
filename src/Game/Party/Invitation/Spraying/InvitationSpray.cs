/*
 * Drives the can from the events of its MouseDrag. Lifting starts mist and hiss, each drag update
 * counts time and may ask the area for a dot, and dropping stops the effects. Where the nozzle is
 * decides whether anything counts. The state that owns the step glides the can in, enables it and
 * listens to the running total.
 */
namespace ZideridVelora.Party.Invitation.Spraying;

/// <summary>The can, which hisses while it is dragged and leaves dots where its mist is over the area.</summary>
internal sealed class InvitationSpray : Component
{
    private const string Sound = "SFX_spray_loop";
    private const float GlideSeconds = 1;
    private const int MaxAttempts = 20;

    [Authored] internal MouseDrag _mouseDrag;
    [Authored] internal ParticleEmitter _particleSystem;
    [Authored] internal InvitationSprayArea _invitationSprayArea;

    /// <summary>Seconds from one dot to the next.</summary>
    [Authored] internal float _spawnIntensity = 0.25f;

    /// <summary>What the mist covers; its node is the point that the nozzle aims at.</summary>
    [Authored] internal Collider _spawnArea;

    /// <summary>
    /// Time since the last try for a dot. It runs off the area as well.
    /// </summary>
    private float _timer;
    /// <summary>
    /// Total over all drags: dropping the can reports it but does not reset it.
    /// </summary>
    private float _timerDragAndSpawn;

    /// <summary>Both events give the seconds sprayed over the area so far.</summary>
    public event Action<float>? OnDragAndSpawn;
    public event Action<float>? OnDragEnded;

    private Vector2 Nozzle => _spawnArea.Node.Position2D;

    public void Enable() => _mouseDrag.SetEnableDisableDrag(true, isUseMouseUpEvents: false);

    public void Disable() => _mouseDrag.SetEnableDisableDrag(false, isUseMouseUpEvents: false);

    public void MoveTo(Vector2 point, Action? onComplete = null) => Node.MoveTo(point, GlideSeconds).OnComplete(onComplete);

    public void SetForceReturnDragPosition(Vector3 point) => _mouseDrag.SetForceDefaultPosition(point);

    public void SetStay(bool stay) => _mouseDrag.SetStay(stay);

    public void StopEffects()
    {
        _particleSystem.Stop();
        AudioController.StopSound(Sound);
    }

    /// <summary>A random point under the mist that lies on the area, or else the nozzle's.</summary>
    public Vector2 PointInArea()
    {
        // Points are drawn from the box around the mist, centre plus or minus its extents, so a
        // circle of radius 1.7 gives offsets up to 1.7 on both axes. Only the area is tested.
        var mist = _spawnArea.Bounds;
        for (var attempt = 0; attempt < MaxAttempts; attempt++)
        {
            var point = mist.Center.XY + mist.Extents.XY * new Vector2(Dice.Range(-1f, 1f), Dice.Range(-1f, 1f));
            if (_invitationSprayArea.IsOverlapPoint(point))
                return point;
        }
        // Spray calls this only with the nozzle over the area, so for it the fallback lies on the
        // area too.
        return Nozzle;
    }

    protected override void OnEnable()
    {
        // OnDisable undoes these four one by one. Keep the pairs complete, or switching the
        // component off and on would handle an event twice.
        _mouseDrag.OnDragStart += Lifted;
        _mouseDrag.OnDragEnd += Dropped;
        _mouseDrag.OnTouchDragUpdate += Spray;
        _mouseDrag.OnEnableDisableDrag += Switched;
    }

    protected override void OnDisable()
    {
        _mouseDrag.OnDragStart -= Lifted;
        _mouseDrag.OnDragEnd -= Dropped;
        _mouseDrag.OnTouchDragUpdate -= Spray;
        _mouseDrag.OnEnableDisableDrag -= Switched;
    }

    private void Lifted(MouseDrag drag)
    {
        // Stopping first keeps a loop that still plays from being doubled.
        StopEffects();
        _particleSystem.Play();
        AudioController.PlaySound(Sound, StreamGroup.FX, loop: true);
    }

    private void Dropped(MouseDrag drag, IReadOnlyList<Collider> hits)
    {
        StopEffects();
        OnDragEnded?.Invoke(_timerDragAndSpawn);
    }

    private void Switched(MouseDrag drag, bool enabled)
    {
        drag.SetPause(!enabled);
        _particleSystem.Node.Active = enabled;
        if (!enabled)
            StopEffects();
    }

    private void Spray(MouseDrag drag)
    {
        var isOverArea = _invitationSprayArea.IsOverlapPoint(Nozzle);
        _timer += Clock.DeltaTime;
        if (_timer > _spawnIntensity)
        {
            // Whatever exceeds the interval is dropped, so one update leaves at most one dot. If
            // the interval runs out off the area, the try is spent without a dot.
            _timer = 0;
            if (isOverArea)
                _invitationSprayArea.Spawn(PointInArea());
        }
        if (!isOverArea)
            return;
        // Only time over the area counts, so the progress stands still while the can is dragged
        // elsewhere.
        _timerDragAndSpawn += Clock.DeltaTime;
        OnDragAndSpawn?.Invoke(_timerDragAndSpawn);
    }
}
